using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The shown club's squad as a list under the 2D cards of each line's best player; the header follows the
/// list up to its lock height while the list moves. A row opens the player's 3D card.
/// </summary>
public sealed class ClubPlayers_Slide : Slide
{
    public const string PlayersPath = "player/get-players";
    public const float CardScale = 0.7f;
    public const float CardsDelay = 0.1f;

    public ClubPlayersScrollerController clubScroller = null!;
    public ListView scroller = null!;
    public Transform cardPosition = null!;
    public SceneObject descriptionBar = null!;
    public Player? cardGoalKeeper, cardDefence, cardMidfield, cardAttacker;
    public Transform scrollMagicContent = null!, scrollMagicContentPlayers = null!;
    public int scrollMagicContentPlayersOffset;
    public int scrollMagicContentLockPositionY;
    public bool mouseWheelScrolled;
    public SceneObject? maskFixObject;

    /// <summary>The best-player strip has moved under the list; until then it stands in the header and follows nothing.</summary>
    private bool _cardsPlaced;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Players/Players");

    protected override void OnEnable()
    {
        base.OnEnable();
        descriptionBar.SetActive(false);
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        var id = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        if (id == 0) id = DataManager.Instance.CLUBID;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            PlayersPath, OnPlayers);
    }

    public void OnPlayers(ApiReply reply)
    {
        scroller.Scrolled -= OnScrolled;
        scroller.Scrolled += OnScrolled;
        clubScroller.FillData(reply);
        StartRoutine(PlaceCards());
        descriptionBar.SetActive(true);
        HideLoadingOverlay();
    }

    private void OnScrolled(ListView list, Vector2 value, float position) => mouseWheelScrolled = true;

    private System.Collections.IEnumerator PlaceCards()
    {
        yield return new WaitSeconds(CardsDelay);
        scrollMagicContentPlayers.Owner.SetParent(scroller.Owner);
        scrollMagicContentPlayers.Owner.SetAsLastSibling();
        // Under the list the strip keeps where it stood, as far from the list's top as the list has scrolled.
        scrollMagicContentPlayersOffset = (int)(scrollMagicContentPlayers.LocalPosition.Y - scroller.ScrollPosition);
        _cardsPlaced = true;
        foreach (var best in new[] { cardGoalKeeper, cardDefence, cardMidfield, cardAttacker })
            if (best is not null) PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, cardPosition, best);
        maskFixObject?.SetAsLastSibling();
    }

    protected override void OnLateUpdate()
    {
        if (!scroller.IsScrolling && !scroller.IsTweening && !mouseWheelScrolled) return;
        mouseWheelScrolled = false;
        var position = scroller.ScrollPosition;
        scrollMagicContent.LocalPosition = new Vector3(0, position, 0);
        // A scroll while the reply fills the list comes before the strip is placed, which would drop it onto the rows.
        if (_cardsPlaced) scrollMagicContentPlayers.LocalPosition = new Vector3(0, position + scrollMagicContentPlayersOffset, 0);
        if (scrollMagicContent.LocalPosition.Y > scrollMagicContentLockPositionY)
            scrollMagicContent.LocalPosition = new Vector3(0, scrollMagicContentLockPositionY, 0);
    }
}
