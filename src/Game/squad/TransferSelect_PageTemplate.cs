/*
 * Builds the page on which the player to be replaced is chosen. Build starts the page through
 * PageTemplate.Begin, then adds a single TransferSelect_Slide and fills its fields as the nodes
 * are made. The pitch is not drawn here: the tactics field template is instantiated, scaled to
 * this page's width and wrapped in a PlayersOnField, which the slide later fills with the line-up.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The transfer pitch page's look: the selected player's card and the select button in a strip under the top
/// bar, the line-up pitch with its bench below, and the guide's pointer, glow and select-button arrow.
/// </summary>
public static class TransferSelect_PageTemplate
{
    public const string LoadPath = "Page_TransferSelectSuggestedPlayer";

    private const float Top = TopAppBarTemplate.Height + 10f;
    private const float StripHeight = 440f;
    private const float PitchWidth = 880f;

    /// <summary>
    /// Factor that brings the tactics field to 880 wide whatever its own size: a field 1100 wide
    /// would get 0.8.
    /// </summary>
    private static float PitchScale => PitchWidth / (TacticsFieldTemplate.FieldWidth * TacticsFieldTemplate.Scale);

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<TransferSelect_Page>(root, PageState.Page_TransferSelectSuggestedPlayer, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            // The slide's OnEnable uses selectButton and mainObject without a null check, so both
            // must be wired here before it is first enabled.
            slides.Child("Select", node => node.Fill().Group().With<TransferSelect_Slide>(slide => node.Child("Main", main =>
            {
                slide.mainObject = main.Fill().Rect;
                main.Child("Strip", strip =>
                {
                    strip.Band(Top, StripHeight, 20).Rounded(theme.Palette.Surface.WithAlpha(0.85f)).With<Image>(i => i.RaycastTarget = false);
                    // A spawn point of no size: it only marks where the slide generates the
                    // player's card.
                    strip.Child("Card", c => slide.playerCardSpawnPoint = c.Anchor(Anchor.Left).Size(0, 0).At(190, 0).Rect);
                    strip.Child("Select", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(420, 140).At(-80, 0),
                        LocalizeHelper.Get("Players/Transfer/Select Player"), MainButton.ButtonColors.Green, button => slide.selectButton = button));
                    slide.tutorialArrowSelectButton = TransferNodes.Arrow(strip, "SelectArrow", Anchor.Right, new Vector2(-290, 120));
                });
                main.Child("Pitch", pitchNode =>
                {
                    // The height takes the same factor as the width, which keeps the field's
                    // proportions. The offset clears the strip and leaves 20 below it.
                    pitchNode.Anchor(Anchor.Top).Size(PitchWidth, TacticsFieldTemplate.FieldHeight * TacticsFieldTemplate.Scale * PitchScale)
                        .At(0, -(Top + StripHeight + 20f));
                    var field = pitchNode.Object.AddComponent<PlayersOnField>();
                    field.playerBoxPrefab = Templates.Find(TacticsPlayerBoxTemplate.Path)!;
                    var pitch = Templates.Instantiate(Templates.Find(TacticsFieldTemplate.Path)!, pitchNode.Object);
                    var rect = (RectTransform)pitch.Transform;
                    // Anchors and pivot are all set to the middle so that the scaling below
                    // shrinks or grows the field around the holder's centre.
                    rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
                    rect.Pivot = new Vector2(0.5f, 0.5f);
                    rect.AnchoredPosition = Vector2.Zero;
                    pitch.Transform.LocalScale = new Vector3(PitchScale, PitchScale, 1f);
                    field.pitch = pitch.GetComponent<TacticsField>()!;
                    // Hides the parent of the strength element, and so whatever else sits under
                    // it. The null checks let a field without one pass.
                    field.pitch.strength?.Owner.Parent?.SetActive(false);
                    // The pitch's own guide marks and no preset button: nothing here changes the line-up.
                    field.pitch.button_Refresh?.Owner.SetActive(false);
                    // The three guide marks are taken from the field itself. Unlike the two
                    // elements above they are required, and a missing one throws here.
                    field.tutorialArrow = field.pitch.tutorialArrow!.Owner;
                    field.tutorialArrowImage = field.pitch.tutorialArrowImage!.Owner;
                    field.tutorialGlow = field.pitch.playerGlow!.Owner;
                    slide.playersOnField = field;
                });
            })));
        });
    }
}
