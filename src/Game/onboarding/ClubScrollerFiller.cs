using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The club list of the team selection: first the popular clubs in the server's order, then, for a chosen
/// country, its clubs by name, fading in under the country's flag.
/// </summary>
public sealed class ClubScrollerFiller : Component, IListController
{
    public ListView? myClubScroller;

    public CellTemplate clubCellViewPrefab = null!;

    public TeamSelectScrollerController teamSelectScrollerController = null!;

    public List<TeamSelectScrollerData> _data = [];

    public Image theFlag = null!;

    /// <summary>A glow behind the flag.</summary>
    public SceneObject theGlow = null!;

    /// <summary>The club list's fade group.</summary>
    public CanvasGroup clubListGroup = null!;

    public List<Franchise> loadedClubs = [];

    public readonly List<Franchise> popularClubsChosen = [];

    /// <summary>The popular clubs in the given order; an id of no loaded club is skipped.</summary>
    public void FillPopularClubs(long[] listOfClubs)
    {
        foreach (var id in listOfClubs) AddPopularClub(id);
        FillScrollerClub(popularClubsChosen);
    }

    public void AddPopularClub(long franchiseId)
    {
        if (DataManager.Instance.allFranchiseClubs.FirstOrDefault(f => f.id == franchiseId) is { } franchise) popularClubsChosen.Add(franchise);
    }

    /// <summary>The clubs as given: neither sorted nor animated, and the list stays where it was.</summary>
    public void FillScrollerClub(List<Franchise> clubs)
    {
        if (myClubScroller is null) return;
        loadedClubs = clubs;
        _data = [.. clubs.Select(Row)];
        myClubScroller.Controller = this;
        myClubScroller.ReloadData();
    }

    /// <summary>One country's clubs by name, from the top, under its flag.</summary>
    public void FillScrollerClub(List<Franchise> clubs, Sprite? FlagToUse)
    {
        if (myClubScroller is null) return;
        var rows = clubs.Select(Row).ToList();
        ClubAnimation(FlagToUse);
        _data = [.. rows.OrderBy(row => row.clubName, StringComparer.CurrentCulture)];
        myClubScroller.Controller = this;
        myClubScroller.JumpToDataIndex(0, 0f, 0f, useSpacing: true);
        myClubScroller.ReloadData();
    }

    public void ClubAnimation(Sprite? FlagToUse)
    {
        theFlag.Sprite = FlagToUse;
        theFlag.Enabled = FlagToUse is not null;
        Tweens.Kill(clubListGroup);
        clubListGroup.TweenAlpha(0f, 0.000001f);
        clubListGroup.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetDelay(0.001f);
        var glow = theGlow.GetComponent<CanvasGroup>()!;
        Tweens.Kill(glow);
        glow.TweenAlpha(0f, 0.001f);
        glow.TweenAlpha(1f, 0.3f).SetEase(Ease.InCirc).SetDelay(0.05f);
    }

    public int GetNumberOfCells(ListView scroller) => _data.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => TeamSelectScrollerController.CellSize;

    public CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<ClubCellView>(clubCellViewPrefab);
        cell.SetData(_data[dataIndex], teamSelectScrollerController);
        return cell;
    }

    private static TeamSelectScrollerData Row(Franchise franchise) => new() { clubName = franchise.name ?? "", clubInfo = franchise };
}
