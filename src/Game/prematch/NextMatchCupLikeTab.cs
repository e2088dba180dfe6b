using Engine.Scene;
using Kelvo;
using static NextMatch_Slide;

/// <summary>What the cup, the international tournament and masters share: a status word of "match_status" picks their panel.</summary>
public abstract class NextMatchCupLikeTab(NextMatch_Slide hub) : NextMatchTab(hub)
{
    /// <summary>
    /// The start the cup-like tabs share: the season board, else the competition becomes the selected one and a
    /// knocked-out status shows its own part of the knocked-out panel. True when the tab's own rules go on.
    /// </summary>
    protected bool SelectCupLike(bool seasonUpdate, NextMatchReply.Competition? competition, string statusKey, SceneObject knockedOutPart, out string status)
    {
        status = "";
        if (seasonUpdate)
        {
            Hub.SeasonBoard();
            return false;
        }
        Hub.SelectCompetition(competition);
        status = Hub.StatusText(statusKey);
        if (status != KnockedOut) return true;
        Hub.ShowKnockedOut(knockedOutPart);
        return false;
    }

    /// <summary>The draw, winner, runner-up and waiting panels the three cup-like tabs share; false when none applies.</summary>
    protected bool SharedStatusPanel(string status, bool available, bool winnerIsCup)
    {
        switch (status)
        {
            case ToBeDrawn:
                Hub.ChangeStatus(PanelWaitingForDraw);
                return true;
            case Winner:
                Hub.ChangeStatus(PanelWinner);
                Hub.winnerInt.SetActive(!winnerIsCup);
                Hub.winnerCup.SetActive(winnerIsCup);
                return true;
            case RunnerUp:
                Hub.ChangeStatus(PanelRunnerUp);
                return true;
        }
        if (status != Waiting && available) return false;
        Hub.ChangeStatus(PanelWaiting);
        return true;
    }

    /// <summary>The stage of a numeric status, else none.</summary>
    protected static int? NumberOf(string status) =>
        int.TryParse(status, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
}
