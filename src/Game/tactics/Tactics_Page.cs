using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The tactics screen: loads the squad and the tactics once and hands the same list and record to the line-up
/// slide and the advanced slide; then tells of a cup final ahead, once per installation for each final.
/// </summary>
public sealed class Tactics_Page : BriskoPage
{
    public const string GetTacticsPath = "tactics/get-tactics";
    public const string TitleTerm = "Matches/Tactics/Tactics";
    public const string CupFinalNoticeTerm = "Matches/Tactics/cupfinal_notice";
    public const string CupTerm = "Tournaments/TourneyNames/Cup";
    public const string ChampionsLeagueTerm = "Tournaments/TourneyNames/Champions League";
    public const string GotItTerm = "Misc/Buttons/Got It";

    public Tactics_Slide tacticsSlide = null!;

    public TacticsAdvanced_Slide tacticsAdvancedSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);

    protected override void OnStart()
    {
        PageManager.ShowLoadingOverlay(true);
        LoadData();
        tacticsSlide.AnimationPreparation();
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), GetTacticsPath, OnDataSuccess);

    /// <summary>A reply without data ends the wait at once with the error message.</summary>
    public void OnDataSuccess(ApiReply reply)
    {
        if (reply.DataValue is not { } data)
        {
            ReplyFailure.Show();
            return;
        }
        var players = Kelvo.MatchPlayer.MatchPlayersFromToken(data["players"]!);
        var tactics = TacticsStyle.TacticsFromToken(data["tactics"]);
        tacticsSlide.OnData(players, tactics);
        tacticsAdvancedSlide.OnData(players, tactics);
        CupFinalNotice(data["finals_info"]);
    }

    /// <summary>The cup's notice first; the Champions League's waits for a later load.</summary>
    private static void CupFinalNotice(JToken? finals)
    {
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP)) return;
        if (finals is not JObject { HasValues: true } info) return;
        string competition;
        if (IsTrue(info["c"]) && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.TACTICS_C_FINALE))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.TACTICS_C_FINALE);
            competition = CupTerm;
        }
        else if (IsTrue(info["cl"]) && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.TACTICS_CL_FINALE))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.TACTICS_CL_FINALE);
            competition = ChampionsLeagueTerm;
        }
        else
        {
            return;
        }
        var message = LocalizeHelper.Get(CupFinalNoticeTerm).Replace("[tournament]", LocalizeHelper.Get(competition, ""), StringComparison.Ordinal);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, message, LocalizeHelper.Get(GotItTerm), PageState.Page_Empty, 0);
    }

    private static bool IsTrue(JToken? flag) => flag is JValue { Type: JTokenType.Boolean } value && (bool)value!;
}
