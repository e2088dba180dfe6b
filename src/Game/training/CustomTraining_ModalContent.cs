/*
 * Lets the user pick a training regime and sends it to the server. Set is called first: it fills
 * the toggles from the player's stored regime, then adds listeners that copy each later choice
 * into focus1 to focus3 and specialistSkill. Those fields, not the toggles, are what Update reads
 * when it posts. Update also copies them into newTraining, which OnDataSuccess passes to the
 * caller's callback.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Engine.Tweening;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One player's personal-training regime: three focuses (a goalkeeper only the first) and a specialist skill.
/// Update sends it; the reply closes the dialog and, unless the server refused it, hands the regime back.
/// </summary>
public sealed class CustomTraining_ModalContent : Component
{
    public const string Path = "training/set-player-custom-training";
    public const string FocusTerm = "Players/Training/focus";
    public const float KeeperFocusHeight = 260f;

    /// <summary>
    /// Focus values count from 1, with 0 for a focus a goalkeeper doesn't have; specialistSkill is
    /// an index from 0 into toggleSkill. These starting values stand where the player has nothing
    /// usable stored.
    /// </summary>
    public int specialistSkill = 1, focus1 = 1, focus2 = 1, focus3 = 1;
    public Action<Player.CustomTraining>? customTrainingChanged;
    /// <summary>
    /// Update fills this one instance, and the callback receives the same object, not a copy.
    /// </summary>
    public readonly Player.CustomTraining newTraining = new();
    public long playerId;

    public MainButton buttonClose = null!, updateButton = null!;
    public Label focus1Header = null!, focus2Header = null!, focus3Header = null!;
    public SceneObject f1 = null!, f2 = null!, f3 = null!;
    public Toggle toggleTechnical = null!, toggleTactical = null!, togglePhysical = null!;
    public Toggle toggleOffensive = null!, toggleBalanced = null!, toggleDefensive = null!;
    public Toggle toggleWinger = null!, toggleCentrals = null!;
    public Toggle[] toggleSkill = [];
    public Label[] toggleSkillLabel = [];

    private static readonly string[] OutfieldSkillTerms =
    [
        "Players/Attributes/Strength.abbr", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr", "Players/Attributes/Tackling.abbr",
        "Players/Attributes/Heading.abbr", "Players/Attributes/Positioning.abbr", "Players/Attributes/Crossing.abbr", "Players/Attributes/Passing.abbr",
        "Players/Attributes/Technique.abbr", "Players/Attributes/Finishing.abbr",
    ];

    /// <summary>
    /// The place in a group fixes the stored value: place + 1. Reordering the toggles here would
    /// change the meaning of saved regimes. It is a property because the toggles are assigned only
    /// after construction.
    /// </summary>
    private Toggle[][] FocusGroups => [[toggleTechnical, toggleTactical, togglePhysical], [toggleOffensive, toggleBalanced, toggleDefensive], [toggleWinger, toggleCentrals]];

    public void Set(Player player, Action<Player.CustomTraining> callback)
    {
        customTrainingChanged = callback;
        playerId = player.id;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        var headers = new[] { focus1Header, focus2Header, focus3Header };
        for (var i = 0; i < headers.Length; i++)
            headers[i].Text = LocalizeHelper.Get(FocusTerm).Replace("[number]", (i + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (player.customTraining?.regime is { } regime)
        {
            // The stored focuses go on silently and before the listeners exist, so SwitchOn's
            // return value has to set the fields.
            focus1 = SwitchOn(0, regime.focus1, focus1);
            focus2 = SwitchOn(1, regime.focus2, focus2);
            focus3 = SwitchOn(2, regime.focus3, focus3);
        }
        var groups = FocusGroups;
        for (var g = 0; g < groups.Length; g++)
            for (var t = 0; t < groups[g].Length; t++)
            {
                // The listeners capture these copies, because g and t are shared by all passes of
                // the loops and would have moved on by the time of a click. toggleBalanced, for
                // one, has g = 1 and t = 1, so it writes 2 into focus2.
                var (group, value) = (g, t + 1);
                groups[g][t].OnValueChanged.AddListener(on =>
                {
                    // Picking a new chip also switches the old one off; only the switch to on
                    // carries a choice.
                    if (!on) return;
                    if (group == 0) focus1 = value;
                    else if (group == 1) focus2 = value;
                    else focus3 = value;
                });
            }
        // The label loop indexes terms by label, so each list needs at least as many entries as
        // there are skill labels, in the order of toggleSkill.
        var terms = player.isGoalkeeper ? TrainingPersonal_Slide.KeeperTerms : OutfieldSkillTerms;
        for (var i = 0; i < toggleSkillLabel.Length; i++) toggleSkillLabel[i].Text = LocalizeHelper.Get(terms[i]);
        if (player.isGoalkeeper)
        {
            f1.Transform.TweenLocalPositionY(KeeperFocusHeight, 0.01f).SetTarget(this);
            // Stored values may already have been loaded for the second and third focus, so hiding
            // the rows is not enough: both fields are set to 0 as well.
            f2.SetActive(false);
            f3.SetActive(false);
            (focus2, focus3) = (0, 0);
        }
        if (player.customTraining is { } custom)
        {
            specialistSkill = custom.specialistSkill;
            // The range check protects the index into toggleSkill; with a value outside it no chip
            // is lit.
            if (specialistSkill is >= 0 and <= 9) toggleSkill[specialistSkill].SetIsOnWithoutNotify(true);
        }
        for (var i = 0; i < toggleSkill.Length; i++)
        {
            var index = i;
            toggleSkill[i].OnValueChanged.AddListener(on =>
            {
                if (on) specialistSkill = index;
            });
        }
        updateButton.ButtonClick = Update;
    }

    /// <summary>Switches on the group's toggle for a stored value and takes it; a value outside the group switches none and keeps the current one.</summary>
    private int SwitchOn(int group, int value, int current)
    {
        var toggles = FocusGroups[group];
        // A stored 3 fits the first two groups, but the last has two toggles, so there it returns
        // current.
        if (value < 1 || value > toggles.Length) return current;
        toggles[value - 1].SetIsOnWithoutNotify(true);
        return value;
    }

    public void Update()
    {
        // The focuses travel as one comma-separated text in the order 1, 2, 3: an outfield player
        // may send "2,1,2", a goalkeeper "2,0,0".
        var fields = new Dictionary<string, string>
        {
            ["player_id"] = playerId.ToString(CultureInfo.InvariantCulture),
            ["specialist_skill"] = specialistSkill.ToString(CultureInfo.InvariantCulture),
            ["regime"] = string.Join(",", new[] { focus1, focus2, focus3 }.Select(f => f.ToString(CultureInfo.InvariantCulture))),
        };
        // Copied when the request is sent, so a chip changed while the reply is awaited doesn't
        // alter what the callback gets.
        newTraining.specialistSkill = specialistSkill;
        newTraining.regime = new Player.CustomTraining.Regime { focus1 = focus1, focus2 = focus2, focus3 = focus3 };
        APICallManager.Instance.Post(fields, Path, OnDataSuccess);
    }

    public void OnDataSuccess(ApiReply reply)
    {
        // A refused regime stays unsaved on the server, so the row must not show it as chosen.
        if (!reply.HasErrorKey) customTrainingChanged?.Invoke(newTraining);
        Modal.Instance.Hide(false);
    }
}
