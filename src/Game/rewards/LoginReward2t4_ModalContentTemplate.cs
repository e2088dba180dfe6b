/*
 * Builds the dialog for days 2 to 4 under one root and hands its parts to the
 * LoginReward2t4_ModalContent it adds there. Build lays down the background closer and the frame,
 * then calls Card three times; each call puts a LoginReward2t4_Gift on its card, fills its fields
 * and passes it back through a callback. No day is chosen here: timers and claim buttons start
 * inactive, and the components decide later what shows.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The login reward's frame with the cards of days 2, 3 and 4 side by side: each its day, a title, the gift on its glow, the countdown, the claim and the claimed mark.</summary>
public static class LoginReward2t4_ModalContentTemplate
{
    private const float CardWidth = 310f;
    private const float CardHeight = 580f;
    private const float CardGap = 24f;

    [Template(ModalConfig.TemplateFolder + "LoginReward2t4_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<LoginReward2t4_ModalContent>();
        var node = UiNode.Of(root).Fill();
        LoginGiftPiecesTemplate.BackgroundCloser(node, b => content.closeCollider = b);
        node.Panel("Frame", frame =>
        {
            // Three cards and four gaps make 3 * 310 + 4 * 24 = 1026, which leaves one gap at
            // either edge. The content fades this group on closing; the cards hang beside the
            // frame, not in it, and fade separately.
            content.backgroundFrame = frame.Anchor(Anchor.Center).Size(3 * CardWidth + 4 * CardGap, CardHeight + 240).Shadow().Group().Get<CanvasGroup>();
            DialogNode.Heading(frame, LocalizeHelper.Get(LoginReward_ModalContent.MainTerm), label => label.Color = theme.Palette.Accent);
            DialogNode.CloseCorner(frame, close => content.closeButton = close);
        });
        // The callbacks must have run by the time Card returns, because these locals are read as
        // non-null right after the third call.
        LoginReward2t4_Gift? day2 = null, day3 = null, day4 = null;
        Card(node, 2, -(CardWidth + CardGap), g => day2 = g);
        Card(node, 3, 0f, g => day3 = g);
        Card(node, 4, CardWidth + CardGap, g => day4 = g);
        (content.day2, content.day3, content.day4) = (day2!, day3!, day4!);
    }

    private static void Card(UiNode parent, int day, float x, System.Action<LoginReward2t4_Gift> wire) =>
        parent.Panel("Day" + day, card =>
        {
            var theme = UiTheme.Current;
            // The group is required: on closing, the content fetches a CanvasGroup from each card
            // without a null check.
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).At(x, -50).Group();
            var gift = card.Object.AddComponent<LoginReward2t4_Gift>();
            card.Text("Day", LoginRewardDay.Text(day), TextRole.Heading, t => t.Band(24, 60, 20).Label(LabelAlignment.CentreOnOneLine));
            card.Text("Title", "", TextRole.Body, t => t.Band(90, 50, 12).Label(label =>
            {
                LabelAlignment.CentreOnOneLine(label);
                label.Color = theme.Palette.TextSecondary;
                gift.titleText = label;
            }));
            gift.giftEffect = LoginGiftPiecesTemplate.Glow(card, 300f, 0f, 10f);
            gift.giftImg = LoginGiftPiecesTemplate.Gift(card, 0f, 10f);
            gift.claimed = LoginGiftPiecesTemplate.ClaimedMark(card, 180f);
            // Timer and claim share one place, 110 high and 30 above the bottom edge, so they
            // would overlap if both were active.
            card.Child("Timer", timer =>
            {
                gift.timerObject = timer.Anchor(Anchor.Bottom).Size(CardWidth - 40, 110).At(0, 30).Active(false).Object;
                LoginGiftPiecesTemplate.Timer(timer, CardWidth - 40, 0f, label => gift.timerText = label);
            });
            card.Child("Claim", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(CardWidth - 80, 110).At(0, 30).Active(false),
                LocalizeHelper.Get(LoginReward2t4_Gift.ClaimTerm), MainButton.ButtonColors.Green, b => gift.claimButton = b));
            wire(gift);
        }, UiTheme.Current.Palette.SurfaceRaised);
}
