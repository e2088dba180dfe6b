/*
 * Holds the friends offered for invitation and the selection among them. FillData cuts the friends
 * into rows and reloads the ListView, which then asks for the row count, height and cells through
 * the overrides. Taps reach Toggle through the cells, while SelectProfiles and ClearAllSelected
 * change many at once and redraw through Refresh. Changes to the selection are reported to
 * parentModal, which must be set first.
 */
using Engine.Lists;

/// <summary>The invite list: the shown friends cut into rows of six, and the ids selected among them.</summary>
public sealed class InviteFriendsScrollerController : ScrollerController<InviteFriendsCellData, InviteFriendsCellView>
{
    public const int SlotsPerRow = 6;
    public const float RowHeight = 205f;

    public InviteFriends_ModalContent parentModal = null!;
    public CellTemplate? inviteFriendsCellView;
    public ListView? scroller;
    public readonly List<InviteFriendsCellData> listData = [];
    public List<InviteFriendsProfileInfo>? dataHolder;
    public readonly List<string> selectedIDs = [];

    /// <summary>
    /// Replaces the rows but leaves selectedIDs alone, so friends picked earlier stay selected even
    /// when the new list lacks them.
    /// </summary>
    public void FillData(List<InviteFriendsProfileInfo> data)
    {
        listData.Clear();
        dataHolder = data;
        // 14 friends give rows of 6, 6 and 2; an empty list gives no rows.
        for (var at = 0; at < data.Count; at += SlotsPerRow)
            listData.Add(new InviteFriendsCellData { profiles = data.Skip(at).Take(SlotsPerRow).ToList() });
        if (scroller is not { } list) return;
        list.Controller = this;
        list.ReloadData();
        list.JumpToDataIndex(0);
    }

    /// <summary>Selects or lets go of one friend; a single toggle has no upper limit. Answers whether he is selected now.</summary>
    public bool Toggle(string id)
    {
        // Remove answers true if the id was there, so one call both deselects and tells whether to
        // add it instead.
        var selected = !selectedIDs.Remove(id);
        if (selected) selectedIDs.Add(id);
        parentModal.UpdateMaximumSelectedCheckMark();
        return selected;
    }

    /// <summary>Toggles between the first <paramref name="amount"/> shown friends and none.</summary>
    public void SelectProfiles(int amount)
    {
        if (dataHolder is null) return;
        // With 30 friends and an amount of 50, the first call selects 30 and the second clears
        // them, as the whole list is selected. With 4 selected and an amount of 10, the 4 are
        // replaced by the first ten.
        var clearOnly = selectedIDs.Count >= amount || selectedIDs.Count == dataHolder.Count;
        selectedIDs.Clear();
        if (!clearOnly)
            foreach (var profile in dataHolder.Take(amount))
                if (!selectedIDs.Contains(profile.id)) selectedIDs.Add(profile.id);
        Refresh();
    }

    public void ClearAllSelected()
    {
        selectedIDs.Clear();
        Refresh();
    }

    private void Refresh()
    {
        scroller?.RefreshActiveCellViews();
        parentModal.UpdateSelectedLabel();
        parentModal.UpdateMaximumSelectedCheckMark();
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<InviteFriendsCellView>(inviteFriendsCellView!);
        // Set before SetData, which reads the selection through it.
        cell.scrollerController = this;
        cell.SetData(listData[dataIndex], () => { });
        return cell;
    }
}
