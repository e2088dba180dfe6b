using Engine.Tweening;
using Engine.UI;

/// <summary>
/// A tournament's bracket slide: a moment after it shows it takes the hub's record from the page options and
/// fills the board, or shows its text when the groups are not drawn.
/// </summary>
public abstract class TournamentKnockOutSlide : Slide
{
    public const float LoadDelay = 0.1f;

    /// <summary>The final's column: the groups stand in column 0, so round r stands in column 5 - r.</summary>
    public const int FinalColumn = 4;

    public KnockOutScroller knockOutScroller = null!;
    public Label errorLabel = null!;
    public KnockOutShirtFarm shirtFarm = null!;

    private Tween? _loadCall;

    /// <summary>The page option holding the hub's record.</summary>
    protected abstract string DataOption { get; }

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        _loadCall = Tweens.DelayedCall(LoadDelay, LoadData);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _loadCall?.Kill();
        _loadCall = null;
    }

    public void LoadData() =>
        SetupPage(PageManager.Instance.GetPageOptions().GetObject(DataOption, null) as InternationalTournamentsObject);

    public void SetupPage(InternationalTournamentsObject? tournament)
    {
        if (tournament is { cupDrawn: true })
        {
            knockOutScroller.currentRoundClub = FinalColumn + 1 - tournament.clubLastRound;
            shirtFarm.RenderClubsOf(tournament);
            knockOutScroller.SetupScroller();
            FillColumns(tournament);
        }
        else errorLabel.Owner.SetActive(true);
        HideLoadingOverlay();
    }

    protected abstract void FillColumns(InternationalTournamentsObject tournament);
}
