using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The negotiation's look: a card with the title, the deal points between their two buttons, and the deal and skip buttons.</summary>
public static class NegotiationGame_PageTemplate
{
    public const string LoadPath = "Page_Negotiation_Game";
    private const float CardWidth = 900f, CardHeight = 1100f, ButtonWidth = 640f, ButtonHeight = 130f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<NegotiationGame_Page>(root, PageState.Page_Negotiation_Game, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, false);
        var palette = UiTheme.Current.Palette;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Negotiation", node =>
            {
                var game = node.Fill().Group().Object.AddComponent<MinigameHandshake>();
                game.textBoxTemplate = Templates.Find(MiniGameTextBoxTemplate.Path);
                node.Panel("Card", card =>
                {
                    card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow();
                    card.Text("Title", "", TextRole.Title, t => t.Band(60, 120, 40).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        game.titleLabel = l;
                    }));
                    card.Text("PointsCaption", "", TextRole.Body, t => t.Band(200, 70, 40).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = palette.TextSecondary;
                        TermLabel.Bind(l, "Game/Negotiation/Deal points");
                    }));
                    card.Text("Points", "", TextRole.Hero, t => t.Anchor(Anchor.Top).Size(320, 160).At(0, -280).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = palette.Accent;
                        game.dealPointsLabel = l;
                    }));
                    card.Child("Less", n => MainButtonNode.Build(n.Anchor(Anchor.Top).Size(140, 140).At(-280, -290), "-", MainButton.ButtonColors.Blue, b => game.buttonLess = b));
                    card.Child("More", n => MainButtonNode.Build(n.Anchor(Anchor.Top).Size(140, 140).At(280, -290), "+", MainButton.ButtonColors.Blue, b => game.buttonMore = b));
                    card.Child("Strike", n => MainButtonNode.Build(n.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight).At(0, -500), "",
                        MainButton.ButtonColors.Green, b => game.buttonStrike = b));
                    card.Child("Skip", n => MainButtonNode.Build(n.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight).At(0, -660), "",
                        MainButton.ButtonColors.Grey, b => game.buttonSkip = b));
                    card.Child("PaidSkip", n => MainButtonNode.Build(n.Anchor(Anchor.Top).Size(ButtonWidth, ButtonHeight).At(0, -820), "",
                        MainButton.ButtonColors.Orange, b => game.buttonPaidSkip = b));
                });
                node.Child("TextBox", holder => game.textBoxHolder = holder.Anchor(Anchor.Center).Size(760, 280).At(0, 0).Object);
            });
        });
    }
}
