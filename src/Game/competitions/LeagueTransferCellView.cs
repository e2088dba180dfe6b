using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>A league transfers row: portrait, name, skill circles, the buyer with shirt and flag, and the price; or the show-more row.</summary>
public sealed class LeagueTransferCellView : Engine.Lists.CellView
{
    private const string CashSprite = "<sprite=3>";

    public LeagueTransfers_Slide? slideParent;

    public SceneObject playerObject = null!, showMoreObject = null!;

    public MainButton showMoreButton = null!;

    public ButtonClickBehaviour playerButton = null!;

    public Label playerNameText = null!, clubNameText = null!, soldAmountText = null!;

    public CircleSkill defenseCircle = null!, midCircle = null!, attackCircle = null!, keeperCircle = null!;

    public PhotoShootRequester playerProfileTexture = null!, shirtTexture = null!;

    public string playerID = "";

    public void SetData(LeagueTransferCellData data)
    {
        showMoreButton.ButtonClick = () => slideParent?.LoadNextEntries();
        playerButton.OnButtonClick = SpawnPlayerCard;
        playerObject.SetActive(!data.isShowMoreButton);
        showMoreObject.SetActive(data.isShowMoreButton);
        if (data.isShowMoreButton) return;
        playerProfileTexture.SetTexture(data.playerData, releaseOnDisable: true);
        shirtTexture.SetTexture(data.clubData?.kit, releaseOnDisable: true);
        playerID = data.id;
        playerNameText.Text = RichText.Escape(data.name);
        clubNameText.Text = data.clubName;
        soldAmountText.Text = CashSprite + UtilityFunctions.CashToString(data.soldAmount, abbrValue: false);
        SkillCircleSetup.ResetSkillCircles(defenseCircle, midCircle, attackCircle, keeperCircle);
        SkillCircleSetup.SetSkillCirclesFixed(SkillCircleSetup.SkillSetOfTexts(data.isAKeeper, data.attackSkill, data.midSkill, data.defenseSkill, data.keeperSkill),
            defenseCircle, midCircle, attackCircle, keeperCircle, SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
    }

    public void SpawnPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerID, null);
}
