using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>A row of the live-match list: the header, or both shirts and three-letter names; a tap leads into the match.</summary>
public sealed class TopBarLiveMatchesCellView : CellView
{
    public const int ShortNameLength = 3;

    public SceneObject cellObject = null!;

    public SceneObject headerObject = null!;

    public Label labelA = null!;

    public Label labelB = null!;

    public PhotoShootRequester shirtA = null!;

    public PhotoShootRequester shirtB = null!;

    public long matchID;

    public MainButton goToMatchButton = null!;

    public bool thisIsAHeader;

    public void SetData(TopBarLiveMatchesCellData data)
    {
        goToMatchButton.ButtonClick = GoToLiveMatch;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Z = 0f };
        thisIsAHeader = data.isHeader;
        headerObject.SetActive(data.isHeader);
        cellObject.SetActive(!data.isHeader);
        if (data.isHeader) return;
        matchID = data.thisMatchId;
        labelA.Text = RichText.Escape(ShortName(data.homeName));
        labelB.Text = RichText.Escape(ShortName(data.awayName));
        shirtA.SetTexture(data.homeKit, true);
        shirtB.SetTexture(data.awayKit, true);
    }

    /// <summary>A name of more than three characters shows its first three in upper case; a shorter one stays as it is.</summary>
    public static string ShortName(string name)
    {
        var info = new StringInfo(name);
        return info.LengthInTextElements > ShortNameLength ? info.SubstringByTextElements(0, ShortNameLength).ToUpperInvariant() : name;
    }

    public void GoToLiveMatch()
    {
        if (thisIsAHeader || matchID == 0) return;
        var pages = PageManager.Instance;
        pages.burgerMenu.CloseMenuPanelIfOpen();
        pages.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", matchID), true, 0);
    }
}
