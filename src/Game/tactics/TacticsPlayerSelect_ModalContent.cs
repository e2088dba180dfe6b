/*
 * Lists the players who may take a role and reports the one chosen. InitPlayerSelect clears the
 * previous rows, sets the texts for the role, then creates one row per eligible player from the
 * row template. A tap passes that player's id to OnButtonClicked and closes the modal. The rows
 * are also kept in spawnedButtons, through which ReleaseAllPictures frees their photos.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// The picker of a captain or a set-piece taker: the players standing on the pitch (no goalkeeper for set
/// pieces), each with the two values that matter for the role; the current holder's row is blue.
/// </summary>
public sealed partial class TacticsPlayerSelect_ModalContent : Component
{
    public const string ShowingValuesTerm = "Matches/Tactics/ShowingValues";

    public Label text_Header = null!, text_Tip = null!;

    public MainButton button_Close = null!;

    /// <summary>
    /// Receives the id of the chosen player; while it is null, a tap on a row does nothing and the
    /// modal stays open.
    /// </summary>
    public Action<long>? OnButtonClicked;

    public Template button_Player = null!;

    public SceneObject listContainer = null!;

    /// <summary>
    /// The rows of the latest InitPlayerSelect, in the order of the players passed in.
    /// </summary>
    public readonly List<TacticsPlayerSelectButton> spawnedButtons = [];

    /// <summary>The header and the two tip terms of each kind.</summary>
    public static (string Header, string? FirstTip, string? SecondTip) TextsOf(TacticsPlayerModalType type) => type switch
    {
        TacticsPlayerModalType.CORNER => ("Matches/Tactics/SelectCornerKickTaker", "Players/Attributes/Crossing", "Players/Attributes/Technique"),
        TacticsPlayerModalType.FREEKICKS => ("Matches/Tactics/SelectFreeKickTaker", "Players/Attributes/Finishing", "Players/Attributes/Technique"),
        TacticsPlayerModalType.PENALTY => ("Matches/Tactics/SelectPenaltyTaker", "Players/Attributes/Finishing", "Players/Attributes/Routine"),
        TacticsPlayerModalType.CAPTAIN => ("Matches/Tactics/SelectCaptain", "Players/Attributes/Routine", "Players/Headers/Age"),
        _ => ("Players/Transfer/Select Player", null, null),
    };

    /// <summary>
    /// Rebuilds the whole picker. A currentSelected that matches no listed player simply leaves all
    /// rows green.
    /// </summary>
    public void InitPlayerSelect(List<MatchPlayer> players, long currentSelected, TacticsPlayerModalType type)
    {
        // The scene objects and the list are cleared together, so that spawnedButtons holds no row
        // of an earlier call.
        listContainer.Transform.Clear();
        spawnedButtons.Clear();
        var (headerTerm, firstTip, secondTip) = TextsOf(type);
        text_Header.Text = LocalizeHelper.Get(headerTerm);
        // For a corner this joins the translated terms as "values term, crossing & technique"; a
        // kind without terms gets an empty tip.
        text_Tip.Text = firstTip is null || secondTip is null ? ""
            : LocalizeHelper.Get(ShowingValuesTerm) + " " + LocalizeHelper.Get(firstTip) + " & " + LocalizeHelper.Get(secondTip);
        button_Close.ButtonClick = () => Modal.Instance.Hide(false);
        // A value outside the enum's range leaves the general header, a working close button and
        // no rows.
        if (type is < TacticsPlayerModalType.CORNER or > TacticsPlayerModalType.CAPTAIN) return;
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        foreach (var player in players)
        {
            // Keeps players on the pitch only; the onField flag alone is not enough, so
            // substitutes are sorted out as well.
            if (!player.onField || player.IsSub(false)) continue;
            // Only a captain may be a goalkeeper.
            if (type != TacticsPlayerModalType.CAPTAIN && player.isGoalkeeper) continue;
            var row = Templates.Instantiate(button_Player, listContainer).GetComponent<TacticsPlayerSelectButton>()!;
            row.Transform.LocalScale = Vector3.One;
            var current = player.id == currentSelected;
            row.Init(player, type, current ? colours.photoShootBackgroundBlue : colours.photoShootBackgroundGreen);
            row.thisButton.ButtonColor = current ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Green;
            // The callback captures the id alone, a plain number, rather than reading it from the
            // row at tap time.
            var id = row.id;
            row.thisButton.ButtonClick = () =>
            {
                if (OnButtonClicked is null) return;
                // The listener runs before the modal is hidden.
                OnButtonClicked(id);
                Modal.Instance.Hide(false);
            };
            spawnedButtons.Add(row);
        }
    }

    /// <summary>
    /// Releases the photo textures of the rows in spawnedButtons. InitPlayerSelect empties that
    /// list, so rows of an earlier call are out of reach here.
    /// </summary>
    public void ReleaseAllPictures()
    {
        foreach (var row in spawnedButtons) row.playerCircle.ReleaseRenderTexture();
    }
}
