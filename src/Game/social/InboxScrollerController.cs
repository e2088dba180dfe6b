using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Kelvo;

/// <summary>
/// The inbox list: it owns the rows (date headers, messages and the show-more row), adds a page of messages at a
/// time, keeps which row is selected and which are unread, and steps to the next message. Opening a message into
/// the reading pane is in the other half of this class.
/// </summary>
public sealed partial class InboxScrollerController : Component, IListController
{
    public const float HeaderHeight = 44f;
    public const float RowHeight = 120f;
    public const int PageSize = 10;
    public const float ScrollSeconds = 0.25f;
    public const float LongScrollSeconds = 0.35f;
    public const float OpenAfterScrollSeconds = 0.5f;
    public const float OpenAfterReadSeconds = 1.5f;
    public const float RememberedOpenSeconds = 0.01f;

    public readonly List<InboxScrollerData> listOfCellData = [];
    public readonly List<int> messageIDList = [];
    public readonly List<int> headerList = [];
    public readonly List<int> unreadList = [];

    /// <summary>The calendar day of the message added last, in local time, so a page starting in that day adds no header.</summary>
    private DateOnly? _lastDay;

    public int currentSelectionID = -1;
    public long currentSenderID;
    public long currentSenderClubID;
    public string fromName = "";
    public string fromClubName = "";

    public readonly InboxScrollerData showMoreButton = InboxScrollerData.ShowMore();
    public bool firstPageAlreadySpawned;

    /// <summary>Hides the show-more row's button, a template setting; the next button then greys once all is loaded.</summary>
    public bool showMoreHidden;

    public Inbox_Slide inboxPage = null!;
    public ListView? inboxScroller;
    public CellTemplate inboxCellView = null!;

    public int MessageCount => messageIDList.Count;

    protected override void OnEnable()
    {
        if (inboxScroller is not null) inboxScroller.CellViewVisibilityChanged += CellUpdater;
    }

    protected override void OnDisable()
    {
        if (inboxScroller is not null) inboxScroller.CellViewVisibilityChanged -= CellUpdater;
    }

    /// <summary>Adds one page of messages, newest first, with a header before each new day.</summary>
    public void FillData(InboxMessagesReply reply, bool showMorePressed, int selectionID, int totalCount)
    {
        if (reply.messages is not { Count: > 0 } messages || inboxScroller is not { } list) return;
        currentSelectionID = selectionID;
        if (firstPageAlreadySpawned) RemoveShowMoreRow();
        else firstPageAlreadySpawned = true;

        var today = DateOnly.FromDateTime(Clock.Now);
        var yesterday = today.AddDays(-1);
        var firstAdded = listOfCellData.Count;
        foreach (var message in messages.OrderByDescending(m => m.time))
        {
            var day = DateOnly.FromDateTime(DateTime.UnixEpoch.AddSeconds(message.time).ToLocalTime());
            if (day != _lastDay)
            {
                var text = day == today ? LocalizeHelper.Get("Misc/Time/Today")
                    : day == yesterday ? LocalizeHelper.Get("Misc/Time/Yesterday")
                    : KelvoHelper.TimeConverter(message.time, KelvoHelper.TimeConvertOptionsEnum.DateMonth, false);
                headerList.Add(listOfCellData.Count);
                listOfCellData.Add(InboxScrollerData.Header(text));
                _lastDay = day;
            }
            messageIDList.Add(message.id);
            listOfCellData.Add(InboxScrollerData.Of(message, listOfCellData.Count, totalCount));
        }
        if (messages.Count == PageSize && messageIDList.Count < totalCount) listOfCellData.Add(showMoreButton);
        for (var i = firstAdded; i < listOfCellData.Count; i++)
            if (listOfCellData[i] is { IsMessage: true, isRead: false }) unreadList.Add(i);

        list.Controller = this;
        list.ReloadData(keepPosition: firstAdded > 0);

        var store = DataManager.Instance;
        if (!showMorePressed && store.InboxMessageSelectionID == 0) NextUnreadMessage();
        if (store.InboxMessageSelectionID != 0)
        {
            list.JumpToDataIndex(store.InboxMessageSelectionID);
            CallAfter(RememberedOpenSeconds, ReadMessage);
            store.InboxMessageID = 0;
            store.InboxMessageSelectionID = 0;
        }
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => listOfCellData[dataIndex].showDateInfo ? HeaderHeight : RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<InboxCellView>(inboxCellView);
        cell.SetData(this, listOfCellData[dataIndex], dataIndex);
        return cell;
    }

    private void CellUpdater(CellView cell)
    {
        if (cell is InboxCellView { IsVisible: true } shown) shown.ChangeButtonColor();
    }

    /// <summary>Recolours the rows on show after the selection or a read state changed.</summary>
    public void ColorUpdater()
    {
        if (inboxScroller is null) return;
        foreach (var cell in inboxScroller.ActiveCellViews) (cell as InboxCellView)?.ChangeButtonColor();
        UpdateNextButton();
    }

    public bool IsCurrentSelectionDateHeader() =>
        currentSelectionID >= 0 && currentSelectionID < listOfCellData.Count && listOfCellData[currentSelectionID].showDateInfo;

    /// <summary>Drops a trailing show-more row, for a further page that came back empty.</summary>
    public void RemoveShowMore()
    {
        if (!RemoveShowMoreRow()) return;
        inboxScroller?.ReloadData(keepPosition: true);
        UpdateNextButton();
    }

    private bool RemoveShowMoreRow()
    {
        if (listOfCellData.Count == 0 || !listOfCellData[^1].isShowMoreButton) return false;
        listOfCellData.RemoveAt(listOfCellData.Count - 1);
        return true;
    }

    public int GetSelectedMessageID()
    {
        var id = currentSelectionID >= 0 && currentSelectionID < listOfCellData.Count ? listOfCellData[currentSelectionID].messageID : 0;
        DataManager.Instance.InboxMessageID = id;
        return id;
    }

    public int GetSelectedMessageSelectionID()
    {
        DataManager.Instance.InboxMessageSelectionID = currentSelectionID;
        return currentSelectionID;
    }

    /// <summary>Opens the first unread row still unread, or with none listed the selected row.</summary>
    public void ReadMessage()
    {
        while (unreadList.Count > 0)
        {
            var first = unreadList[0];
            if (first < listOfCellData.Count && !listOfCellData[first].isRead)
            {
                currentSelectionID = first;
                OpenRow(first);
                return;
            }
            unreadList.RemoveAt(0);
        }
        if (currentSelectionID >= 0 && currentSelectionID < listOfCellData.Count && listOfCellData[currentSelectionID].IsMessage)
            OpenRow(currentSelectionID);
    }

    /// <summary>Moves the selection to the next message, unread ones first, scrolling the list to it.</summary>
    public void NextUnreadMessage()
    {
        if (inboxScroller is not { } list || list.IsTweening) return;
        if (currentSelectionID == -1) currentSelectionID = 0;
        var count = listOfCellData.Count;
        if (unreadList.Count > 0)
        {
            var first = unreadList[0];
            if (list.LastVisibleDataIndex >= count - 1)
            {
                ReadMessage();
                return;
            }
            if (listOfCellData[first].isRead)
            {
                currentSelectionID = Math.Min(first + 1, count - 1);
                ScrollTo(currentSelectionID, ScrollSeconds);
                CallAfter(OpenAfterReadSeconds, ReadMessage);
            }
            else
            {
                ScrollTo(first, ScrollSeconds);
                CallAfter(OpenAfterScrollSeconds, ReadMessage);
            }
            ColorUpdater();
            return;
        }
        if (count == currentSelectionID + 2 && listOfCellData[^1].isShowMoreButton)
        {
            inboxPage.ShowMoreButtonClick(true);
            currentSelectionID = Math.Min(currentSelectionID + 2, count);
            return;
        }
        if (currentSelectionID + 1 >= count) return;
        currentSelectionID += listOfCellData[currentSelectionID + 1].showDateInfo ? 2 : 1;
        currentSelectionID = Math.Min(currentSelectionID, count - 1);
        ReadMessage();
        var lastShown = list.LastVisibleDataIndex >= count - 1;
        ScrollTo(currentSelectionID, lastShown ? ScrollSeconds : LongScrollSeconds);
    }

    private void ScrollTo(int index, float seconds) => inboxScroller!.JumpToDataIndex(index, 0, 0, true, Ease.OutExpo, seconds);
}
