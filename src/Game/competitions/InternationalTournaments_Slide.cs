/*
 * Runs the international menu: it asks the server for the current tournaments and gives the three
 * buttons their tournament, emblem and click from the answer. OnEnable raises the loading overlay,
 * sends the request and puts the frame at its starting point, transparent; OnShow then plays the
 * entrance and schedules the star. The reply arrives separately in OnDataSuccess or OnFail, which
 * show the buttons and take the overlay down. OnDisable stops the star's pending call and its
 * tweens.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The international menu: the current tournaments decide which one takes the big button and which two the
/// bottom ones; the Masters League has a button of its own. Without the list the Champions League leads and
/// the two others are announced as coming soon.
/// </summary>
public sealed class InternationalTournaments_Slide : Slide
{
    public const string CurrentTournamentsPath = "tournament/get-current-tournaments";
    public const float StarDelay = 0.6f;
    public const float FrameStartX = -150f;

    public SceneObject frameHolder = null!;
    public CanvasGroup fadeParent = null!;
    public MainButton button_TR = null!, button_BL = null!, button_BR = null!, buttonMasterLeague = null!;
    public SceneObject TR_Champ_big = null!, TR_Pro_big = null!, TR_Conf_big = null!;
    public SceneObject BL_Champ = null!, BL_Pro = null!, BL_Conf = null!;
    public SceneObject BR_Champ = null!, BR_Pro = null!, BR_Conf = null!;
    public SceneObject comingSoonObj = null!, comingSoonObjC = null!, comingSoonObjP = null!;
    public RectTransform? starElement;

    /// <summary>
    /// Kept so that OnDisable can cancel a shine that has not started yet.
    /// </summary>
    private Tween? _starCall;

    private const string ChampionsTerm = "Tournaments/TourneyNames/Champions League";
    private const string ProTerm = "Tournaments/Pro League";
    private const string ConferenceTerm = "Tournaments/Conference League";

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        // The overlay goes up before the request is sent, because either reply takes it down.
        ShowLoadingOverlay(true);
        base.OnEnable();
        LoadData();
        comingSoonObj.SetActive(!DataManager.Instance.SL_ENABLED);
        // The buttons stay transparent and shifted until OnShow animates them in.
        fadeParent.Alpha = 0f;
        frameHolder.Transform.LocalPosition = new Vector3(FrameStartX, 0f, 0f);
        buttonMasterLeague.SetLabel(LocalizeHelper.Get("Tournaments/TourneyNames/Masters League"));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _starCall?.Kill();
        _starCall = null;
        // Stops a shine already under way, which killing the delayed call alone would not do.
        if (starElement is not null) Tweens.Kill(starElement);
    }

    protected override void OnShow()
    {
        if (starElement is not null) _starCall = Tweens.DelayedCall(StarDelay, () => TournamentStar.Shine(starElement));
        // Only X is put back, so the slide-in starts from the same place each time while Y and Z
        // are kept.
        frameHolder.Transform.LocalPosition = frameHolder.Transform.LocalPosition with { X = FrameStartX };
        // The move waits 0.1 s and lasts 0.1 s, so it ends together with the 0.2 s fade.
        frameHolder.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f);
        fadeParent.TweenAlpha(1f, 0.2f);
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), CurrentTournamentsPath, OnDataSuccess, OnFail);

    public void OnDataSuccess(ApiReply reply)
    {
        HideLoadingOverlay();
        // Stays the choice when the reply has no data or names neither "conf" nor "pro".
        var main = "cl";
        if (reply.DataValue is { } data)
        {
            // The data must be an array of strings: another kind of value fails the cast, and an
            // entry that is no string throws.
            var codes = ((JArray)data).Select(code => code.Type == JTokenType.String ? (string)code! : throw new InvalidDataException("A tournament code that is no text.")).ToList();
            // "conf" goes before "pro" whatever their order in the list: ["pro", "conf"] gives
            // "conf", so the Conference League takes the big button, the Champions League the left
            // one and the Pro League the right one.
            main = codes.Contains("conf") ? "conf" : codes.Contains("pro") ? "pro" : "cl";
        }
        buttonMasterLeague.ButtonClick = () => OpenInternational("masters");
        ShowButtons();
        var (top, left, right) = main switch
        {
            "conf" => ("conf", "cl", "pro"),
            "pro" => ("pro", "cl", "conf"),
            _ => ("cl", "pro", "conf"),
        };
        Fill(button_TR, top, TR_Champ_big, TR_Pro_big, TR_Conf_big);
        Fill(button_BL, left, BL_Champ, BL_Pro, BL_Conf);
        Fill(button_BR, right, BR_Champ, BR_Pro, BR_Conf);
    }

    /// <summary>
    /// Falls back to a fixed layout with the Champions League on the big button. The two bottom
    /// buttons open a message instead of a hub and carry their coming-soon marks.
    /// </summary>
    public void OnFail(string? error)
    {
        // The marks are children of the bottom buttons, so those must be active for the marks to
        // be seen.
        ShowButtons();
        HideLoadingOverlay();
        comingSoonObjC.SetActive(true);
        comingSoonObjP.SetActive(true);
        Emblem(TR_Champ_big, TR_Pro_big, TR_Conf_big, "cl");
        button_TR.SetLabel(LocalizeHelper.Get(ChampionsTerm));
        button_TR.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Tournaments_ChampionsLeagueHub,
            new PageOptions().Add(InternationalTournamentsHub_Slide.TypeOption, "cl"), true, 0);
        Emblem(BL_Champ, BL_Pro, BL_Conf, "pro");
        button_BL.SetLabel(LocalizeHelper.Get(ProTerm));
        button_BL.ButtonClick = () => ComingSoon("Tournaments/Pro League_text_comingsoon");
        Emblem(BR_Champ, BR_Pro, BR_Conf, "conf");
        button_BR.SetLabel(LocalizeHelper.Get(ConferenceTerm));
        button_BR.ButtonClick = () => ComingSoon("Tournaments/Conference league_text_comingsoon");
    }

    private void ShowButtons()
    {
        button_TR.Owner.SetActive(true);
        button_BL.Owner.SetActive(true);
        button_BR.Owner.SetActive(true);
    }

    private static void Fill(MainButton button, string code, SceneObject champ, SceneObject pro, SceneObject conf)
    {
        Emblem(champ, pro, conf, code);
        button.SetLabel(LocalizeHelper.Get(code switch { "pro" => ProTerm, "conf" => ConferenceTerm, _ => ChampionsTerm }));
        // The Champions League has a hub page of its own; the others share one page, which learns
        // the tournament from the TypeOption passed to it.
        button.ButtonClick = code == "cl"
            ? () => PageManager.Instance.ShowPage(PageState.Page_Tournaments_ChampionsLeagueHub, true, 0)
            : () => OpenInternational(code);
    }

    /// <summary>
    /// Sets all three emblems, on or off, so one left from an earlier choice cannot stay visible
    /// beside the new one.
    /// </summary>
    private static void Emblem(SceneObject champ, SceneObject pro, SceneObject conf, string code)
    {
        champ.SetActive(code == "cl");
        pro.SetActive(code == "pro");
        conf.SetActive(code == "conf");
    }

    private static void OpenInternational(string code) => PageManager.Instance.ShowPage(PageState.Page_International_Tournaments_LeagueHub,
        new PageOptions().Add(InternationalTournamentsHub_Slide.TypeOption, code), true, 0);

    private static void ComingSoon(string term) => ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get(term),
        LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
}
