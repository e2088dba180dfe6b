using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The big card's look: the darkened page, and on it the card in its rarity frame with the rarity name, the
/// upper body portrait, age and flag, the name, the skill circles and the close button below.
/// </summary>
public static class PlayerCardController3DTemplate
{
    public const string Path = "Squad/PlayerCard3D";

    /// <summary>Above the page's lifted parts, below the loading overlay and the dialog hosts.</summary>
    public const int SortingOrder = 100;

    public const float CardWidth = 760f;
    public const float CardHeight = 1160f;

    private const float CircleSize = 150f;
    private const float CircleY = -330f;
    private const float CircleSpacing = 190f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var card = root.AddComponent<PlayerCardController3D>();
        var tiers = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        UiNode.Of(root).Fill()
            .With<Canvas>(c =>
            {
                c.OverrideSorting = true;
                c.SortingOrder = SortingOrder;
            })
            .Child("Darkness", d => d.Fill().Image(null, palette.Shadow))
            .Child("Card", c => c.Anchor(Anchor.Center).Size(CardWidth, CardHeight).At(0, 80).Shadow()
                .Image(tiers[0].cardFrame2D).With<Image>(image => card.cardFrame = image)
                .Child("RarityPlate", r => r.Anchor(Anchor.Center).Size(600, 90).At(0, 500).Rounded(palette.Shadow, theme.CornerSmall))
                .Child("NamePlate", n => n.Anchor(Anchor.Center).Size(660, 110).At(0, -130).Rounded(palette.Shadow, theme.CornerSmall))
                .Text("Rarity", "", TextRole.Title, t => card.rarityLabel = Line(t.Anchor(Anchor.Center).Size(680, 90).At(0, 500)))
                .Child("Portrait", p => PhotoShootRequesterNode.Build(p.Anchor(Anchor.Center).Size(470, 470).At(0, 170),
                    PlayerModel.ViewModes.UPPER_BODY, withBackground: true, slot => card.playerPortrait = slot))
                .Text("Age", "", TextRole.Title, t => card.ageLabel = Line(t.Anchor(Anchor.Center).Size(130, 90).At(-280, 390)))
                .Child("Flag", f => f.Anchor(Anchor.Center).Size(110, 76).At(280, 390).Image(null).With<Image>(image =>
                {
                    image.PreserveAspect = true;
                    card.flag = image;
                }))
                .Text("Name", "", TextRole.Title, t => card.nameLabel = Line(t.Anchor(Anchor.Center).Size(680, 100).At(0, -130)))
                .Child("HighCircle", h => CircleSkillTemplate.Build(h.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(-CircleSpacing, CircleY),
                    circle => card.highCircle = circle))
                .Child("MediumCircle", m => CircleSkillTemplate.Build(m.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(0, CircleY),
                    circle => card.mediumCircle = circle))
                .Child("LowCircle", l => CircleSkillTemplate.Build(l.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(CircleSpacing, CircleY),
                    circle => card.lowCircle = circle))
                .Child("GoalCircle", g => CircleSkillTemplate.Build(g.Anchor(Anchor.Center).Size(CircleSize, CircleSize).At(0, CircleY).Active(false),
                    circle => card.goalCircle = circle)))
            .Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(420, 130).At(0, -CardHeight / 2f - 20),
                LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm), MainButton.ButtonColors.Green, button => card.buttonClose = button));
    }

    private static Label Line(UiNode node) => PlayerCardController2DTemplate.Centred(node, bold: true, autoSize: true);
}
