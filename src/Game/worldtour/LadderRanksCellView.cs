/*
 * Binds one rank-table row to a reused list cell. LadderRanksScrollerController takes a cell from
 * the list, hands it the show-more action and then calls SetData, which picks between the
 * show-more button and the club's row. A club's row gets its texts, shirt, colours and press
 * action, and a row with a reward goes on to RewardImageSetup. Since a cell serves one row after
 * another, SetData has to undo what the previous row left showing.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>A rank table's row: position, shirt, club over manager, division, rating or points, and the prize or reward; or the show-more row.</summary>
public sealed class LadderRanksCellView : CellView
{
    /// <summary>
    /// Rich-text tags put after a number, so the prize label draws the icon in line with the text.
    /// </summary>
    public const string CreditsSprite = "<sprite=5>";
    public const string CashSprite = "<sprite=4>";

    public SceneObject cellObj = null!, showMore = null!;
    public MainButton showMoreBtn = null!, cellBtn = null!;
    public Label positionText = null!, pointsText = null!, clubName = null!, managerName = null!, leagueLevel = null!, prizeText = null!;
    public Image managerIcon = null!, leagueTypeIcon = null!, rewardImage = null!, rewardImageBG = null!, cellBackground = null!;
    public PhotoShootRequester pictureForTshirt = null!;

    /// <summary>By rarity from 0.</summary>
    public Sprite?[] spritePlayerRewards = [];

    /// <summary>By camp level from 1.</summary>
    public Sprite?[] spriteCampRewards = [];
    public Sprite? spriteStaffBoosterReward;

    public long id;
    public Action? onShowMore;

    public void SetData(LadderRanksScrollerData data)
    {
        showMore.SetActive(data.isShowMoreButton);
        cellObj.SetActive(!data.isShowMoreButton);
        // The action is looked up at press time, so the handler follows whatever onShowMore the
        // controller set last.
        showMoreBtn.ButtonClick = () => onShowMore?.Invoke();
        if (data.isShowMoreButton) return;
        // The row shown before may have left its reward picture on, and the text-only prizes don't
        // turn it off themselves.
        rewardImage.Owner.SetActive(false);
        rewardImageBG.Owner.SetActive(false);
        // Names are escaped so that markup typed into one shows as plain characters and can't
        // restyle the row.
        managerName.Text = RichText.Escape(data.managerName);
        clubName.Text = RichText.Escape(data.clubName);
        pictureForTshirt.SetTexture(data.clubKitForTshirt, true);
        positionText.Text = data.rankPosition.ToString(CultureInfo.InvariantCulture);
        pointsText.Text = data.clubRating.ToString(CultureInfo.InvariantCulture) + " " + LocalizeHelper.Get(LadderMatch_Slide.PointsAbbreviationTerm);
        leagueLevel.Text = Kelvo.Club.GetLeagueDivisionText(data.leagueType, data.leagueLevel);
        leagueTypeIcon.Sprite = Kelvo.Club.ClubLeagueTypeIconFromToken(data.leagueType);
        // GoToClub reads this when the row is pressed, so a reused cell opens the club it shows at
        // that moment.
        id = data.clubID;
        if (data.isWorldTour) RewardImageSetup(data);
        else prizeText.Text = data.prizeAmount >= 1 ? data.prizeAmount.ToString(CultureInfo.InvariantCulture) + CreditsSprite : "";
        var colours = ConfigManager.Instance?.colorConfig;
        // Without a colour config or the wanted sprite, the background keeps the sprite it already
        // has.
        if ((data.isOwnClub ? colours?.buttonGreenActive : colours?.buttonGreen) is { } background) cellBackground.Sprite = background;
        var text = ColorSwatches.GetTextColor(data.isOwnClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        managerName.Color = clubName.Color = pointsText.Color = positionText.Color = text;
        managerIcon.Color = text;
        cellBtn.ButtonClick = GoToClub;
    }

    private void GoToClub()
    {
        PageManager.ShowLoadingOverlay(true);
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance("club_id", id), true, 0);
    }

    /// <summary>Credits and cash show as text; players, staff boosters and camps as pictures; an unknown type as the small staff-booster picture.</summary>
    public void RewardImageSetup(LadderRanksScrollerData data)
    {
        prizeText.Text = "";
        // Only the backing is hidden here. The picture itself must already be off, as SetData
        // leaves it, because cash and credits return before touching it.
        rewardImageBG.Owner.SetActive(false);
        Sprite? sprite;
        Vector2 size;
        switch (data.rewardType)
        {
            case "cash":
                prizeText.Text = UtilityFunctions.CashToString((decimal)data.rewardValues, true) + CashSprite;
                return;
            case "credits":
                prizeText.Text = ((long)data.rewardValues).ToString(CultureInfo.InvariantCulture) + CreditsSprite;
                return;
            // A rarity outside the sprite array fails the guard and ends in the default case: with
            // 7 sprites, 0 to 6 pass and 7 doesn't.
            case "player" when data.rewardRarity >= 0 && data.rewardRarity < spritePlayerRewards.Length:
                (sprite, size) = (spritePlayerRewards[data.rewardRarity], new Vector2(39.48f, 61.2f));
                break;
            case "staffbooster":
                (sprite, size) = (spriteStaffBoosterReward, new Vector2(50, 50));
                break;
            // Levels count from 1 and the array from 0, so level 3 takes index 2, while level 0
            // gives -1 and falls to the default case.
            case "camp" when (int)data.rewardValues - 1 is var camp && camp >= 0 && camp < spriteCampRewards.Length:
                rewardImageBG.Owner.SetActive(true);
                (sprite, size) = (spriteCampRewards[camp], new Vector2(62, 50));
                break;
            default:
                BGUtil.LogError("ERROR: ", data.rewardType);
                (sprite, size) = (spriteStaffBoosterReward, new Vector2(25, 25));
                break;
        }
        rewardImage.Owner.SetActive(true);
        rewardImage.Sprite = sprite;
        // The scale is 100 / 67, about 1.49, so the 50 by 50 booster becomes roughly 74.6 by 74.6
        // and stays within the row's height.
        rewardImage.RectTransform.SizeDelta = size * RewardScale;
    }

    /// <summary>The reward sizes are for a row 67 high; this row is taller.</summary>
    public const float RewardScale = LadderRanksScrollerController.RowHeight / 67f;
}
