using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A top-players row: face, name, club and manager with the club's shirt, and the value; or the show-more row.</summary>
public sealed class LeagueTopPlayersCellView : CellView
{
    public LeagueTopPlayers_Slide? slideParent;

    public LeagueTopPlayersData? savedData;

    public bool isAShowMoreButton;

    public SceneObject showMore = null!, playerCell = null!, managerIcon = null!;

    public Image playerCellBG = null!;

    public MainButton showMoreButton = null!;

    public ButtonClickBehaviour buttonSpawnPlayerCard = null!;

    public Label playerNameLabel = null!, clubNameLabel = null!, clubOwnerLabel = null!, amountLabel = null!;

    public PhotoShootRequester photoForFace = null!, photoForShirt = null!;

    public string playerID = "";

    public override void RefreshCellView()
    {
        if (savedData is not null) SetData(savedData);
    }

    public void SetData(LeagueTopPlayersData data)
    {
        savedData = data;
        showMoreButton.ButtonClick = () => slideParent?.LoadNextPage();
        buttonSpawnPlayerCard.OnButtonClick = SpawnPlayerCard;
        isAShowMoreButton = data.isShowMoreButton;
        showMore.SetActive(data.isShowMoreButton);
        playerCell.SetActive(!data.isShowMoreButton);
        playerCellBG.Enabled = !data.isShowMoreButton;
        if (data.isShowMoreButton || data.player is not { } player) return;
        managerIcon.SetActive(true);
        playerID = player.id.ToString(CultureInfo.InvariantCulture);
        playerNameLabel.Text = RichText.Escape(player.name?.fullName ?? "");
        clubNameLabel.Text = RichText.Escape(player.club?.name ?? "");
        clubOwnerLabel.Text = RichText.Escape(player.club?.managerName ?? "");
        amountLabel.Text = data.amount % 1 != 0 || data.showDecimal
            ? data.amount.ToString("F1", CultureInfo.InvariantCulture)
            : data.amount.ToString(CultureInfo.InvariantCulture);
        photoForFace.SetTexture(player, releaseOnDisable: true);
        if (player.club is { id: not 0 } club)
        {
            photoForShirt.SetTexture(club.kit, releaseOnDisable: true);
            return;
        }
        photoForShirt.SetTexture(ClubKit.CreateDefault(), releaseOnDisable: true);
        clubNameLabel.Text = LocalizeHelper.Get("Players/Stamps/Sold");
        clubOwnerLabel.Text = "";
        managerIcon.SetActive(false);
    }

    public void SpawnPlayerCard()
    {
        if (!isAShowMoreButton) PlayerCard.GeneratePlayerCard3D(playerID, null);
    }
}
