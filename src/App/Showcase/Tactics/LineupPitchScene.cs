using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;

namespace App.Showcase.Tactics;

/// <summary>
/// The "lineup-pitch" scene: the line-up pitch with the squad of the tactics fixture in the normal stance, the
/// empty positions hidden as after a drop. The buttons 1 to 7 set the mentality stance; tapping a player picks
/// him and colours every position by how well he fits it (his own box selected), tapping him again puts him down.
/// </summary>
public static class LineupPitchScene
{
    public const string SceneName = "lineup-pitch";

    public const string FieldPath = "Showcase/LineupPitch/Field";

    private const float FieldTop = 300f;
    private const float StanceButton = 110f;

    /// <summary>The squad of the tactics fixture, as the tactics screen reads it.</summary>
    public static List<MatchPlayer> FixtureSquad() => MatchPlayer.MatchPlayersFromToken(ShowcaseFixtures.Reply("tactics")["data"]!["players"]!);

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        // The faces come from the portrait studio, which lives under the page manager.
        ShowcasePageFrame.Start().ShowTopBar(false);
        var screen = ShowcaseKit.Screen("Line-up · 阵容", "Stances 1–7 · tap a player to see where he fits");
        TacticsField field = null!;
        Templates.Instantiate("LineupPitch", root =>
        {
            var content = UiNode.Of(root).Fill();
            for (var stance = 1; stance <= 7; stance++)
            {
                var chosen = stance;
                content.Button("Stance" + stance, stance.ToString(System.Globalization.CultureInfo.InvariantCulture), () => field.SetFieldStance(chosen),
                    b => b.Place(60 + (stance - 1) * (StanceButton + 24), 210, StanceButton, 72));
            }
            content.Child("Field", f => f.Anchor(Anchor.Top).Size(1, 1).At(0, -FieldTop - TacticsFieldTemplate.FieldHeight * TacticsFieldTemplate.Scale / 2f));
        }, screen.Object, new RectTransform());
        var holder = screen.Object.Find("LineupPitch/Field")!;
        field = Templates.Instantiate(TacticsFieldTemplate.Path, holder)!.GetComponent<TacticsField>()!;

        // The tutorial's first line-up step counts as done for this run only, so the squad stands on the pitch.
        TutorialProgress.eventDic.Entries[TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP] = true;
        field.InitField(FixtureSquad(), false);
        field.HidePositions(false);
        field.SetMidAndDefSpacing(false);
        FieldPositionBox? picked = null;
        field.OnPositionClickedOnField = box =>
        {
            picked = box == picked || box.ShownPlayer is null ? null : box;
            Pick(field, picked);
        };
    }

    /// <summary>Shows every position coloured for the picked player, or only the line-up again.</summary>
    public static void Pick(TacticsField field, FieldPositionBox? box)
    {
        if (box?.ShownPlayer is not { } player)
        {
            field.ColorAllHighlightsNormal();
            field.HidePositions(false);
            field.SetMidAndDefSpacing(false);
            return;
        }
        foreach (var position in field.fieldPositions)
        {
            position.Owner.SetActive(true);
            position.positionHighlight.Owner.SetActive(true);
        }
        field.SetMidAndDefSpacing(true);
        field.ColorForPlayerPositions(player, box);
    }
}
