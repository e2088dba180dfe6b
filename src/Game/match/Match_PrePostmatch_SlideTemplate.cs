/*
 * Builds the panel's object tree and stores each label, form strip, button and holder in the field
 * of Match_PrePostmatch_Slide that stands for it. The texts start empty and the pre-match block
 * starts visible, the post-match block hidden. When the slide's OnData meets a POSTMATCH engine,
 * it hides the pre-match block and instantiates the staff notification under the Personnel holder.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The pre/post-match panel's look: the pre-match block with the two clubs side by side, their leagues and
/// form, the strength, form and position captions and the tactics button; the post-match block; and the place
/// a staff notification goes.
/// </summary>
public static class Match_PrePostmatch_SlideTemplate
{
    public const string Path = "Match/Match_PrePostmatch_Slide";

    /// <summary>
    /// Inset from the left and right edges; right-anchored elements take it negated, because their
    /// offset runs inwards from the right.
    /// </summary>
    private const float Side = 40f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var slide = root.AddComponent<Match_PrePostmatch_Slide>();
        slide.notifications_Personnel = Templates.Find(MatchPersonnelContentTemplate.Path)!;
        UiNode.Of(root).Fill().Group()
            .Child("Pre", pre =>
            {
                // Personnel is a sibling of this block, not a child, so hiding the block after a
                // match leaves the notification visible.
                slide.panel_Pre = pre.Fill().Object;
                // The pivot sits on the anchored corner, so the offset places that same corner:
                // the name covers 40 to 110 below the top, and the league line starts at 115.
                pre.Text("HomeName", "", TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(480, 70).At(Side, -40).Label(l => slide.text_HomeName = l))
                    .Text("AwayName", "", TextRole.Heading, t => t.Anchor(Anchor.TopRight).Pivot(1, 1).Size(480, 70).At(-Side, -40).Label(l =>
                    {
                        l.HorizontalAlignment = Engine.Text.HorizontalAlignment.Right;
                        slide.text_AwayName = l;
                    }))
                    .Text("HomeLeague", "", TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(480, 50).At(Side, -115).Label(l => Secondary(l, palette, v => slide.text_HomeLeague = v)))
                    .Text("AwayLeague", "", TextRole.Caption, t => t.Anchor(Anchor.TopRight).Pivot(1, 1).Size(480, 50).At(-Side, -115).Label(l =>
                    {
                        l.HorizontalAlignment = Engine.Text.HorizontalAlignment.Right;
                        Secondary(l, palette, v => slide.text_AwayLeague = v);
                    }))
                    .Text("Strength", "", TextRole.Body, t => t.Band(200, 60, Side).Label(l => Centred(l, v => slide.text_Strenght = v)))
                    .Text("TeamForm", "", TextRole.Body, t => t.Band(270, 60, Side).Label(l => Centred(l, v => slide.text_TeamForm = v)))
                    .Child("FormHome", form => slide.form_Home = Form(form.Anchor(Anchor.TopLeft).Pivot(0, 1).At(Side, -340)))
                    .Child("FormAway", form => slide.form_Away = Form(form.Anchor(Anchor.TopRight).Pivot(1, 1).At(-Side, -340)))
                    .Text("LeaguePosition", "", TextRole.Body, t => t.Band(420, 60, Side).Label(l => Centred(l, v => slide.text_LeaguePosition = v)))
                    .Child("PrepTactics", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(420, 120).At(0, -520), "", MainButton.ButtonColors.Green,
                        button => slide.button_PrepTactics = button));
            })
            .Child("Post", post => slide.panel_Post = post.Fill().Active(false).Object)
            .Child("Personnel", holder => slide.panel_Personell = holder.Band(40, 600, Side).Rect);
    }

    /// <summary>
    /// The caller sets anchor, pivot and position; this adds the size, puts a form strip inside the
    /// holder and returns its component for the slide's field.
    /// </summary>
    private static TeamForm Form(UiNode holder)
    {
        var form = Templates.Instantiate(TeamFormTemplate.Path, holder.Size(420, 50).Object)!;
        return form.GetComponent<TeamForm>()!;
    }

    /// <summary>
    /// Dims the label, then hands it to the caller's wire action, which stores it in the right
    /// slide field.
    /// </summary>
    private static void Secondary(Label label, UiPalette palette, Action<Label> wire)
    {
        label.Color = palette.TextSecondary;
        wire(label);
    }

    private static void Centred(Label label, Action<Label> wire)
    {
        LabelAlignment.CentreFitted(label);
        wire(label);
    }
}
