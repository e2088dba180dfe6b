/// <summary>
/// The transfer market on a new player's road: the side menu's Transfer entry opens the market, its pick button
/// the pitch where the weakest starter is chosen, and the guided search from him shows the transfer list; each is
/// left by its way back.
/// </summary>
public static class TransferRoad
{
    public static void FindAReplacement(RoadPlayer road) => road.Step("transfer market", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Transfer/Transfer"));
        road.ArriveAt(PageState.Page_Transfer);
        road.WaitFor("the search form", () => !LoadingSpinner.spinnerIsActive && Slide() is { } slide && slide.slideContent.ActiveInHierarchy);
        AnswerTheStaff(road);
        road.Picture("transfer-search");

        road.PressNamed("Pick");
        road.ArriveAt(PageState.Page_TransferSelectSuggestedPlayer);
        road.WaitFor("the pitch", () => Pitch() is { playerCard: not null } pitch && pitch.mainObject.LocalPosition.X > -1f);
        road.Wait(1f);
        AnswerTheStaff(road);
        var pitch = Pitch()!;
        var target = pitch.matchIdToClick != 0 ? pitch.matchIdToClick : pitch.currentSelectedPlayer!.id;
        var box = pitch.playersOnField.fieldPositions.First(b => b.ShownPlayer?.id == target);
        road.PressOn(box.Owner, "the player to replace");
        road.WaitFor("his card", () => pitch.currentSelectedPlayer?.id == target && pitch.selectButton.IsInteractable);
        road.Picture("transfer-select");
        road.PressNamed("Select");

        road.ArriveAt(PageState.Page_Transfer);
        road.WaitFor("the form around him", () => !LoadingSpinner.spinnerIsActive && Slide()?.comparisonPlayer?.id == target);
        road.Wait(1f);
        AnswerTheStaff(road);
        road.PressNamed("Search");
        road.WaitFor("the transfer list", () => !LoadingSpinner.spinnerIsActive && Transfer_Slide.searchResultHappend);
        road.Wait(1.5f);
        road.Picture("transfer-results");

        BuyFromTheBook(road);
    });

    /// <summary>
    /// The guide's search shows the card book: a card opens, its buy button (pressed twice) signs him, the tactics
    /// page follows, and he goes onto the pitch in place of the marked weakest starter, which ends the guide.
    /// </summary>
    private static void BuyFromTheBook(RoadPlayer road)
    {
        // The guide goes on in the card book; otherwise the list shows.
        road.WaitFor("the listed players", () => Listed(road) is not null);
        road.Wait(1.5f);
        var (signing, at) = Listed(road)!.Value;
        road.PressAt(at, "a listed player");
        road.WaitFor("his full card", () => road.Host.World.FindLive<PlayerCardController3D>().FirstOrDefault() is { player: not null, canvas.Enabled: true });
        var card = road.Host.World.FindLive<PlayerCardController3D>().First();
        road.WaitFor("the buy button", () => card.allowedToAnimate && card.statBuyButton.Owner.ActiveInHierarchy);
        road.Wait(1f);
        road.Picture("transfer-card");
        road.PressOn(card.statBuyButton.Owner, "the buy button");
        road.Wait(0.5f);
        road.PressOn(card.statBuyButton.Owner, "the buy button again");
        road.WaitFor("the signing", () => card.boughtPlayer);
        road.ArriveAt(PageState.Page_Tactics);
        road.WaitFor("the tactics", () => !LoadingSpinner.spinnerIsActive && Row(road, signing) is not null);
        road.Wait(2f);
        AnswerTheStaff(road);
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4) || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1))
        {
            road.Picture("transfer-signed");
            Road.LeaveByTheWayBack(road);
            return;
        }
        var field = road.Host.World.FindLive<TacticsField>().First(f => f.Owner.ActiveInHierarchy);
        var marked = field.fieldPositions.Where(b => b.ShownPlayer is { } p && !p.IsSub(false) && p.status is not { red: > 0 } && p.status is not { injury: > 0 })
            .OrderBy(b => b.ShownPlayer!.topSkillValue).First();
        road.PlaceOnThePitch(RoadPlayer.Centre(Row(road, signing)!.Owner), marked.Owner.Name);
        road.WaitFor("the guide's end", () => TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4));
        road.Wait(1f);
        AnswerTheStaff(road);
        road.Picture("transfer-signed");
        Road.LeaveByTheWayBack(road);
    }

    private static (long Id, System.Numerics.Vector2 At)? Listed(RoadPlayer road)
    {
        if (road.Host.World.FindLive<PlayerCardController2D>().FirstOrDefault(c => c.Owner.ActiveInHierarchy && c.CardInfo?.transfer is not null) is { } card)
            return (card.CardInfo!.id, RoadPlayer.Centre(card.Owner));
        if (road.Host.World.FindLive<AttributesCellView>().FirstOrDefault(c => c.Owner.ActiveInHierarchy && c.playerData is not null) is { } row)
            return (row.playerData!.playerForPhoto.id, RoadPlayer.Centre(row.Owner));
        return null;
    }

    private static TacticsPlayerRow? Row(RoadPlayer road, long playerId) =>
        road.Host.World.FindLive<TacticsPlayerRow>().FirstOrDefault(r => r.player?.id == playerId && r.Owner.ActiveInHierarchy);

    /// <summary>The sporting director's guide speaks on these screens; his message is answered by its button.</summary>
    private static void AnswerTheStaff(RoadPlayer road)
    {
        road.Wait(0.5f);
        if (!Modal_Staff.IsInstantiated || !Modal_Staff.Instance.IsVisible) return;
        road.Escape();
        road.WaitFor("the staff message gone", () => !Modal_Staff.Instance.IsVisible);
        road.Wait(0.5f);
    }

    private static Transfer_Slide? Slide() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Transfer_Slide>();

    private static TransferSelect_Slide? Pitch() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<TransferSelect_Slide>();
}
