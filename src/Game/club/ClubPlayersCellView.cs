/*
 * Shows one squad member in a list row and opens that player's 3D card when the row is pressed.
 * ClubPlayersCellViewTemplate wires the labels and circles, then ClubPlayersScrollerController
 * calls SetData with the row's own SpawnPlayerCard as the handler. A press therefore uses the
 * playerID stored by the latest SetData.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Engine.Scene;

/// <summary>A player's row: picture, name, age, the season's games, goals, assists, awards, rating and cards, a retirement mark, circles.</summary>
public sealed class ClubPlayersCellView : ScrollerCellView<ClubPlayersScrollerData>
{
    public Label playerName = null!, playerAge = null!, playerGP = null!, playerG = null!, playerA = null!, playerMOM = null!, playerAVR = null!, playerC = null!;
    public CircleSkill defenseCircle = null!, midCircle = null!, attackCircle = null!, keeperCircle = null!;
    public PhotoShootRequester playerProfileTexture = null!;
    public SceneObject retiringIcon = null!;
    public ButtonClickBehaviour buttonSpawnPlayer = null!;
    public long playerID;

    public override void SetData(ClubPlayersScrollerData data, Action OnCellPressed)
    {
        buttonSpawnPlayer.ResetData();
        buttonSpawnPlayer.OnButtonClick = OnCellPressed;
        var player = data.playerData;
        playerID = player.id;
        // FillData drops players without stats, so its rows do not arrive here with null.
        var stats = player.stats!;
        // Escaped so that markup characters in a name appear as plain text.
        playerName.Text = RichText.Escape(player.name?.fullName ?? "");
        playerAge.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture);
        playerGP.Text = stats.matches.ToString(CultureInfo.InvariantCulture);
        playerG.Text = stats.goals.ToString(CultureInfo.InvariantCulture);
        playerA.Text = stats.assists.ToString(CultureInfo.InvariantCulture);
        playerMOM.Text = stats.mom.ToString(CultureInfo.InvariantCulture);
        playerC.Text = stats.cards.ToString(CultureInfo.InvariantCulture);
        // One decimal with a point in any language: 7 is shown as 7.0.
        playerAVR.Text = stats.avg_rating.ToString("0.0", CultureInfo.InvariantCulture);
        playerProfileTexture.SetTexture(player, true);
        retiringIcon.SetActive(data.isRetiring);
        // Four values with the keeper's last: a goalkeeper leaves the first three at 0, an
        // outfield player the fourth.
        int[] skills = data.isAKeeper ? [0, 0, 0, data.keeperSkill] : [data.attackSkill, data.midSkill, data.defenceSkill, 0];
        SkillCircleSetup.SetSkillCirclesFixed(skills, defenseCircle, midCircle, attackCircle, keeperCircle,
            SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
    }

    public void SpawnPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerID.ToString(CultureInfo.InvariantCulture), null);
}
