/*
 * Builds the node tree of a statistics slide and connects its parts to a slide component of type
 * TSlide. Build adds the component, then calls Box for each of the three statistics; Box collects
 * the parts it creates in locals and hands them to a callback that stores them in the slide's
 * fields. The caller's wire action runs last, so it receives a slide whose fields are already
 * filled.
 */
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The statistics slide's look, on both league pages: three boxes one under another, each a card at the left, the title, value or no-data text and show-more at the right.</summary>
public static class LeagueStatsSlideTemplate
{
    private const float BoxWidth = 1000f;
    private const float BoxHeight = 380f;
    private const float Gap = 20f;

    public static void Build<TSlide>(UiNode slides, Action<TSlide> wire) where TSlide : LeagueStats_Slide, new()
    {
        slides.Child("Stats", node => node.Fill().Group().With<TSlide>(slide =>
        {
            // Replaces the component's own default scale of 1, so a generated card fits inside a
            // box 380 high.
            slide.playerCardScale = 0.55f;
            slide.playerCardSpawnYOffset = 0f;
            // Null for the plain league slide, whose box titles stay fixed; a super league slide
            // also keeps the three title labels.
            var super = slide as SuperLeagueStats_Slide;
            // The callback's order must match Box's Action: value and none are both Labels, so
            // swapping them compiles but shows the wrong one.
            Box(node, 0, "Players/Stats/Top Goalscorer", (title, spawn, value, none, button) =>
            {
                (slide.playerCardTopScorerSpawn, slide.goalsLabel, slide.noGoalsLabel, slide.buttonShowMoreTopScorer) = (spawn, value, none, button);
                if (super is not null) super.topScorerLabel = title;
            });
            Box(node, 1, "Players/Stats/Top Assistmaker", (title, spawn, value, none, button) =>
            {
                (slide.playerCardTopAssisterSpawn, slide.assistsLabel, slide.noAssistsLabel, slide.buttonShowMoreTopAssister) = (spawn, value, none, button);
                if (super is not null) super.topAssisterLabel = title;
            });
            Box(node, 2, "Players/Stats/Top Performer", (title, spawn, value, none, button) =>
            {
                (slide.playerCardTopPerformerSpawn, slide.ratingLabel, slide.noRatingLabel, slide.buttonShowMoreTopPerformer) = (spawn, value, none, button);
                if (super is not null) super.topPerformerLabel = title;
            });
            wire(slide);
        }));
    }

    private static void Box(UiNode slide, int index, string titleTerm, Action<Label, Transform, Label, Label, MainButton> wire)
    {
        // The nested builder callbacks fill these locals, which is why wire is called after the
        // panel is built and not inside it.
        Label title = null!, value = null!, none = null!;
        MainButton button = null!;
        Transform spawn = null!;
        slide.Panel("Box" + index, box =>
        {
            // Each box sits 400 below the one before: under the app bar the offsets are 20, 420
            // and 820 for index 0, 1 and 2.
            box.Anchor(Anchor.Top).Size(BoxWidth, BoxHeight).At(0, -TopAppBarTemplate.Height - Gap - index * (BoxHeight + Gap)).Shadow();
            box.Child("CardSpawn", s => spawn = s.Anchor(Anchor.Left).Size(10, 10).At(180, 0).Rect);
            box.Text("Title", LocalizeHelper.Get(titleTerm), TextRole.Heading, t => t.Anchor(Anchor.TopRight).Size(600, 70).At(-30, -30).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                title = l;
            }));
            box.Text("Value", "", TextRole.Title, t => t.Anchor(Anchor.Right).Size(600, 80).At(-30, 10).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                value = l;
            }));
            // Takes the same place and size as Value and starts inactive, because the slide shows
            // one or the other.
            box.Text("NoData", LocalizeHelper.Get("Players/Stats/No data"), TextRole.Body, t => t.Anchor(Anchor.Right).Size(600, 80).At(-30, 10).Active(false).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                none = l;
            }));
            box.Child("ShowMore", b => MainButtonNode.Build(b.Anchor(Anchor.BottomRight).Size(300, 90).At(-30, 30), LocalizeHelper.Get("Misc/Buttons/Show More"),
                MainButton.ButtonColors.Blue, m => button = m));
        });
        wire(title, spawn, value, none, button);
    }
}
