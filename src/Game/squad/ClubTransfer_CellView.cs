/*
 * Shows one entry of the transfer history in the row's wired parts. The template builds the
 * objects and sets the fields, then the scroller controller calls SetData with the entry and the
 * handler for a press. The row has two faces, and the entry's isShowMoreButton decides which is
 * active.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>A row of the transfer history: portrait, name, skill circles, fee and date of the sale; or the show-more row.</summary>
public sealed class ClubTransfer_CellView : ScrollerCellView<ClubTransfer_ScrollerData>
{
    private const string CashSprite = "<sprite=3>";

    public SceneObject playerObject = null!, showMoreObject = null!;

    public ClubTransfer_Slide? slideParent;

    public ButtonClickBehaviour showMoreButton = null!, buttonSpawnPlayerCard = null!;

    public Label playerNameText = null!, soldAmountText = null!;

    public CircleSkill defenseCircle = null!, midCircle = null!, attackCircle = null!, keeperCircle = null!;

    public string playerID = "";

    public PhotoShootRequester playerProfileTexture = null!;

    public CalendarIcon calIcon = null!;

    public override void SetData(ClubTransfer_ScrollerData data, Action OnCellPressed)
    {
        // Both buttons are reset before the branch, because only the active face's button gets a
        // handler below.
        showMoreButton.ResetData();
        buttonSpawnPlayerCard.ResetData();
        playerObject.SetActive(!data.isShowMoreButton);
        showMoreObject.SetActive(data.isShowMoreButton);
        // A show-more entry carries just its flag, with playerData null and the texts empty, so it
        // must return before the player's parts are filled.
        if (data.isShowMoreButton)
        {
            showMoreButton.OnButtonClick = OnCellPressed;
            return;
        }
        buttonSpawnPlayerCard.OnButtonClick = OnCellPressed;
        playerProfileTexture.SetTexture(data.playerData, releaseOnDisable: true);
        // SpawnPlayerCard reads this when the row is pressed, so it has to follow the entry now
        // shown.
        playerID = data.id;
        playerNameText.Text = RichText.Escape(data.name);
        soldAmountText.Text = CashSprite + UtilityFunctions.CashToString(data.soldAmount, abbrValue: false);
        calIcon.SetDate(KelvoHelper.TimeConverter(data.soldDate, KelvoHelper.TimeConvertOptionsEnum.DayNumber, false));
        calIcon.SetMonth(KelvoHelper.TimeConverter(data.soldDate, KelvoHelper.TimeConvertOptionsEnum.MonthAbbrOnly, true));
        // The texts go in as attack, midfield, defence, but the circles as defence, midfield,
        // attack; keep both orders when editing.
        SkillCircleSetup.SetSkillCirclesFixed(SkillCircleSetup.SkillSetOfTexts(data.isAKeeper, data.attackSkill, data.midSkill, data.defenseSkill, data.keeperSkill),
            defenseCircle, midCircle, attackCircle, keeperCircle,
            SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
    }

    public void SpawnPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerID, null);
}
