/*
 * Loads and shows the newest managers of the own franchise or of another one named in the page
 * options. OnEnable hides the scarf and writes the heads, OnShow decides whose managers to ask for
 * and posts the request, and OnReply colours the scarf, fades it in and passes the clubs to the
 * scroller.
 */
using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A franchise's newest managers under its scarf, newest first, in one piece.</summary>
public sealed class FanSectionNewManagers_Slide : Slide
{
    public FanSectionNewManagerScroller fanSectionNewManagerScrollerController = null!;
    public Label header_Manager = null!, header_Founded = null!, clubNameText = null!;
    public Image scarfMainColor = null!, scarfSecondaryColor = null!;
    public CanvasGroup scarfCanvasGroup = null!;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        // Hidden on each opening, so the scarf is not seen in its earlier colours before the reply
        // brings the kit.
        scarfCanvasGroup.Alpha = 0f;
        base.OnEnable();
        header_Manager.Text = LocalizeHelper.Get("Users/Manager");
        header_Founded.Text = LocalizeHelper.Get("Clubs/Founded");
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        var store = DataManager.Instance;
        var options = PageManager.Instance.GetPageOptions();
        var asked = options.GetLong(FanSection_Page.OPTS_FRANCHISE_ID, 0);
        // An id of 0, which is also what a missing option gives, or the own id means the own
        // franchise. Name and request both follow this choice: with 12 as the own id, 0 and 12 use
        // the stored name, and 57 uses the name from the options.
        var rival = asked != 0 && asked != store.CLUBFRANCHISEID;
        clubNameText.Text = Engine.Text.RichText.Escape(rival ? options.GetString(FanSection_Page.OPTS_CLUB_NAME, "") : store.FRANCHISENAMEMED);
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["franchise_id"] = (rival ? asked : store.CLUBFRANCHISEID).ToString(CultureInfo.InvariantCulture),
        }, FanSection_Slide.RanksPath, OnReply);
    }

    private void OnReply(JObject data)
    {
        var reply = FanSectionReply.FromReply(data);
        // A reply without content, or one that carries a season update, leaves the scarf
        // transparent and the list as it was.
        if (reply.hasContent && reply.seasonUpdate is null)
        {
            // Coloured before the fade starts; without a kit in the reply the scarf keeps the
            // colours it has.
            if (FanFranchiseKit.Of(data) is { } kit) FanSection_Slide.ColourScarf(kit, scarfMainColor, scarfSecondaryColor, clubNameText);
            scarfCanvasGroup.TweenAlpha(1f, 0.2f).SetEase(Ease.InQuad).SetTarget(scarfCanvasGroup);
            fanSectionNewManagerScrollerController.FillData(reply.newClubs);
        }
        // Outside the condition, so the overlay goes away whether or not there was something to
        // show.
        HideLoadingOverlay();
    }
}
