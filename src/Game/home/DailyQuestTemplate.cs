using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A daily-quest slot: the sentence (the way to the quest's page), the reward, the progress bar with its count, a
/// corner close and a claim button, each button faded through its own group; an empty slot shows the next-quest
/// countdown or a padlock drawn from the theme's shapes.
/// </summary>
public static class DailyQuestTemplate
{
    public const string Path = "Prefabs/DailyQuest";
    public const string CloseCaption = "×";

    private const float Inner = 210f;
    private const float BarHeight = 30f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var quest = root.AddComponent<DailyQuest>();
        UiNode.Of(root).Size(DailyQuest.CellWidth, DailyQuest.CellHeight).Rounded(palette.SurfaceRaised, theme.CornerSmall).ClipChildren()
            .Group().With<CanvasGroup>(g => quest.canvas = g)
            .Text("Description", "", TextRole.Small, t => t.Anchor(Anchor.Center).Size(Inner, 90).At(0, 48).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.TextPrimary;
                quest.questDescription = l;
            }))
            .Child("QuestButton", node => MainButtonNode.Bare(node.Anchor(Anchor.Center).Size(Inner, 90).At(0, 48)
                .Image(GeneratedSprites.White, Color.Clear), b => quest.questBtn = b))
            .Text("Reward", "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(Inner, 44).At(0, -30).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.Accent;
                quest.rewardLabel = l;
            }))
            .Child("ProgressBar", bar =>
            {
                quest.progressBarObj = bar.Object;
                bar.Anchor(Anchor.Center).Size(DailyQuest.FillWidth, BarHeight).At(0, -85).Rounded(palette.Track, theme.CornerSmall)
                    .Child("Fill", fill => quest.progressBarFill = fill.Anchor(Anchor.Left).Size(0, BarHeight).Pivot(0f, 0.5f)
                        .Rounded(palette.Primary, theme.CornerSmall).Rect)
                    .Text("Count", "", TextRole.Small, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = palette.TextPrimary;
                        quest.progressBarLabel = l;
                    }));
            })
            .Text("NextQuest", "", TextRole.Small, t => t.Fill(10).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                quest.nextQuestAvailableLabel = l;
            }))
            .Child("Padlock", Padlock(quest))
            .Child("Close", node => MainButtonNode.Build(node.Anchor(Anchor.TopRight).Size(44, 44).At(-4, -4), CloseCaption,
                MainButton.ButtonColors.Grey, b =>
                {
                    quest.closeBtn = b;
                    // The cross is wider than the space a caption leaves in so small a button.
                    b.labelText?.RectTransform.Stretch();
                }).Group().With<CanvasGroup>(g => quest.canvasCloseBtn = g))
            .Child("Claim", node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(200, 64).At(0, 10), "",
                MainButton.ButtonColors.Green, b => quest.claimBtn = b).Active(false).Group().With<CanvasGroup>(g => quest.canvasClaimBtn = g));
    }

    /// <summary>A shackle ring half behind a rounded body, in the track colour.</summary>
    private static Action<UiNode> Padlock(DailyQuest quest) => padlock =>
    {
        var theme = UiTheme.Current;
        quest.padlockIcon = padlock.Anchor(Anchor.Center).Size(90, 110).Active(false).Object;
        padlock.Child("Shackle", ring => ring.Anchor(Anchor.Top).Size(64, 64).At(0, 0).Image(theme.Ring, theme.Palette.Track))
            .Child("Body", body => body.Anchor(Anchor.Bottom).Size(90, 70).Rounded(theme.Palette.Track, theme.CornerSmall));
    };
}
