/*
 * Builds the node tree of one pre-match pitch and hands its parts to the MatchField on the root,
 * which drives them afterwards. Sizes derive from the strip width, the pitch width and the line-up
 * pitch's own measures, so the borrowed pitch keeps its proportions. Most animated parts start
 * transparent or inactive, because MatchField fades or switches them on during its entrance. Text
 * sizes are divided by the strip's scale to cancel the shrinking applied to the whole strip.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The pre-match pitch's look in strip units (640 wide): a row over the pitch with the tactics or club button, the
/// strength badge and the attack style; the line-up pitch's grass, lines and rows below, without its bench; the
/// alert outline around it and the three card slots above its middle.
/// </summary>
public static class MatchFieldTemplate
{
    public const string Path = "PreMatch/MatchField";
    public const float Width = 640f;
    public const float PitchWidth = 480f;
    public const float RowHeight = 62f;

    /// <summary>The line-up pitch is drawn at this scale of its own size.</summary>
    public const float PitchScale = PitchWidth / (TacticsFieldTemplate.FieldWidth * TacticsFieldTemplate.Scale);

    /// <summary>
    /// PitchScale already divides by the template's Scale, so that factor cancels out: the result
    /// is 480 times the line-up pitch's height over its width.
    /// </summary>
    public static float PitchHeight => TacticsFieldTemplate.PitchHeight * TacticsFieldTemplate.Scale * PitchScale;

    public static float Height => RowHeight + PitchHeight;

    /// <summary>
    /// Fills the MatchField's references while the nodes are made; its methods use them without
    /// null checks, so a part dropped here must be dropped there too.
    /// </summary>
    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var field = root.AddComponent<MatchField>();
        field.playerBoxPrefab = Templates.Find(TacticsPlayerBoxTemplate.Path)!;
        field.greenButton = AssetSprites.Load("sprites/buttons/buttonGreen");
        field.orangeButton = AssetSprites.Load("sprites/buttons/buttonOrange");
        UiNode.Of(root).Anchor(Anchor.Top).Size(Width, Height)
            .Child("Inner", inner =>
            {
                // Starts transparent at X 0, the place to which MoveObjectsIn slides the pitch
                // back after MoveObjectsOut has shifted it.
                inner.Anchor(Anchor.Top).Size(PitchWidth, PitchHeight).At(0, -RowHeight).Group(0f).With<CanvasGroup>(g => field.innerField = g);
                inner.Child("AlertOutline", o =>
                {
                    // Reaches 8 units beyond the pitch on each side, with the corner radius
                    // enlarged by the same 8 so the curves stay parallel. Stays off until
                    // SetButtonClicks finds an alert.
                    o.Fill(-8).Image(theme.Panel(theme.CornerMedium + 8), theme.Palette["TextOrange"], ImageType.Sliced).With<Image>(Passive).Active(false);
                    field.alertFieldOutLine = o.Object;
                });
                var pitch = Templates.Instantiate(Templates.Find(TacticsFieldTemplate.Path)!, inner.Object);
                var rect = (RectTransform)pitch.Transform;
                // Centred, then lowered so the grass starts at the top and the bench, hidden, hangs below.
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
                rect.Pivot = new Vector2(0.5f, 0.5f);
                // Centring a pitch that includes its bench leaves half the bench's height too much
                // above, so it is lowered by that half in scaled units: a bench of 100 at a
                // combined scale of 0.5 gives 25.
                rect.AnchoredPosition = new Vector2(0, -TacticsFieldTemplate.BenchHeight / 2f * TacticsFieldTemplate.Scale * PitchScale);
                pitch.Transform.LocalScale = new Vector3(PitchScale, PitchScale, 1f);
                field.pitch = pitch.GetComponent<TacticsField>()!;
                field.pitch.fieldBench.Owner.SetActive(false);
                // The badge's parent is switched off, taking its surroundings along, because the
                // row above shows the strength of this pitch itself.
                field.pitch.strength?.Owner.Parent?.SetActive(false);
            })
            .Child("Row", row =>
            {
                row.Anchor(Anchor.StretchTop).Height(RowHeight).At(0, 0);
                // Shares its place with the club button below; SetButtonClicks leaves one of the
                // two active, and the group's zero alpha hides it until the entrance.
                row.Child("Tactics", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(150, 48).At(PitchSideX, 0).Group(0f),
                    LocalizeHelper.Get("Matches/Tactics/Tactics"), MainButton.ButtonColors.Green, button => field.gotoTactics = Unscaled(button)));
                row.Child("Club", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(150, 48).At(PitchSideX, 0).Group(0f),
                    LocalizeHelper.Get("Clubs/Club"), MainButton.ButtonColors.Blue, button => field.gotoClub = Unscaled(button)));
                row.Child("Strength", s =>
                {
                    // The whole badge stays inactive until CountUp switches it on.
                    field.strenghtBox = s.Object;
                    s.Anchor(Anchor.Center).Size(124, 48).Rounded(theme.Palette.Surface).Active(false).With<Image>(Passive)
                        .Picture("Icon", AssetSprites.Load("sprites/inline/skillGain")!, i => i.Anchor(Anchor.Left).Size(32, 32).At(8, 0).With<Image>(Passive))
                        .Text("Value", "0", TextRole.Heading, t => t.Fill(44, 0, 6, 0).Label(l =>
                        {
                            LabelAlignment.Centre(l);
                            l.Wrap = false;
                            l.FontSize = Fitted(TextRole.Heading);
                            field.strength = l;
                        }));
                });
                // Mirrors the buttons on the right side and starts transparent; MatchField fades
                // it through tacticsPreview.
                row.Child("Style", s => s.Anchor(Anchor.Right).Size(150, 48).At(-PitchSideX, 0).Group(0f).Rounded(theme.Palette.SurfaceRaised)
                    .With<Image>(image =>
                    {
                        Passive(image);
                        field.tacticsPreviewLabelBackground = image;
                    })
                    .With<CanvasGroup>(g => field.tacticsPreview = g)
                    .Text("Label", "", TextRole.Caption, t => t.Fill(8, 0, 8, 0).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.AutoSize = true;
                        // The lower limit is converted like the upper one: at a strip scale of
                        // 0.5, a minimum of 20 has to be set as 40 to read as 20.
                        l.MinSize = theme.MinTextSize / PreMatch_PageTemplate.StripScale;
                        l.MaxSize = Fitted(TextRole.Caption);
                        field.tacticsPreviewLabel = l;
                    })));
            })
            .Child("Slots", slots =>
            {
                // A point without size at the pitch's centre, below the row by half the pitch's
                // height; the card targets in MatchField are offsets from it.
                slots.Anchor(Anchor.Top).Size(0, 0).At(0, -RowHeight - PitchHeight / 2f);
                slots.Child("Best1", s => field.bestPlayer1 = Slot(s));
                slots.Child("Best2", s => field.bestPlayer2 = Slot(s));
                slots.Child("Best3", s => field.bestPlayer3 = Slot(s));
            });
    }

    /// <summary>
    /// (640 - 480) / 2 = 80, which lines the row's outer edges up with the pitch's sides.
    /// </summary>
    private const float PitchSideX = (Width - PitchWidth) / 2f;

    /// <summary>A type size of the theme as it reads on screen once the strip's scale is applied.</summary>
    private static float Fitted(TextRole role) => UiTheme.Current.Text(role).Size / PreMatch_PageTemplate.StripScale;

    /// <summary>
    /// Turns automatic sizing off, as it would override the fixed size set here. A button without a
    /// label passes through unchanged, and returning it lets the call sit inside an assignment.
    /// </summary>
    private static MainButton Unscaled(MainButton button)
    {
        if (button.labelText is { } label)
        {
            label.AutoSize = false;
            label.FontSize = Fitted(TextRole.Button);
        }
        return button;
    }

    /// <summary>
    /// Makes an invisible anchor for one card. Its group takes no input, so a card doesn't catch
    /// taps meant for the boxes under it.
    /// </summary>
    private static CanvasGroup Slot(UiNode slot)
    {
        CanvasGroup group = null!;
        slot.Anchor(Anchor.Center).Size(0, 0).Group(0f, false, false).With<CanvasGroup>(g => group = g);
        return group;
    }

    /// <summary>
    /// Keeps a decorative image from catching taps.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;
}
