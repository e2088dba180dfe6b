/*
 * Fills one cell of an international knock-out board: a tie, a group of three, the winner's box or
 * the Masters League group. SetData is the way in: it updates the trophy and the remembered
 * tournament code, switches the two extra stages on or off, then fills the stage the row's flags
 * name. Ties and ordinary groups go on to the inherited ShowRow. The code is stored first because
 * GroupResultsBackground picks its colours by it.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// An international knock-out cell: besides ties and groups of three, the winner's box under the tournament's
/// trophy and the Masters League's group of sixteen.
/// </summary>
public sealed class InternationalTournamentsMatchCellView : KnockOutMatchCellView
{
    public SceneObject winnerStage = null!, nameField = null!, mastersGroupView = null!;
    public Image trophy = null!, managerImage = null!, background = null!, shirtCircle = null!;
    public Label winnerClub = null!, winnerManagerName = null!, groupNameMasters = null!;
    public PhotoShootRequester shirt = null!;
    public InternationalTournamentsMatchCellViewMastersGroup[] clubs = [];

    /// <summary>The tournament code of the last row that named one.</summary>
    public string? tournamentType;

    public void SetData(InternationalTournamentsMatchCellData row)
    {
        SetTrophy(row.tournament);
        winnerStage.SetActive(row.winnerBox);
        mastersGroupView.SetActive(row.mastersGroup);
        if (row.winnerBox) ShowWinner(row);
        else if (row.mastersGroup) ShowMasters(row);
        else
        {
            ShowRow(row);
            return;
        }
        // ShowRow is not reached for these two kinds, so a cell that last showed a tie or a group
        // must have both hidden here.
        cellMatchUp.SetActive(false);
        cellGroup.SetActive(false);
    }

    private void SetTrophy(string? tournament)
    {
        var icons = ConfigManager.Instance!.iconsConfig;
        Sprite? picture = tournament switch
        {
            "conf" => icons.ConferenceLeague,
            "pro" => icons.ProLeague,
            "masters" => icons.MasterLeague,
            _ => null,
        };
        // A tie row carries no code, so the last picture and code stay in place.
        if (picture is null) return;
        trophy.Sprite = picture;
        tournamentType = tournament;
    }

    private void ShowWinner(InternationalTournamentsMatchCellData row)
    {
        nameField.SetActive(true);
        var winner = row.winningClub;
        shirtCircle.Owner.SetActive(winner is not null);
        managerImage.Owner.SetActive(winner is not null);
        background.Sprite = winner is null ? Colours.buttonGrey : Colours.buttonGreen;
        winnerClub.Text = Engine.Text.RichText.Escape(winner?.name ?? "");
        winnerManagerName.Text = Engine.Text.RichText.Escape(winner?.managerName ?? "");
        // Without a winner the slot keeps its old picture, unseen because it sits inside the
        // hidden circle.
        if (winner is not null) shirt.SetTexture(winner.kit, releaseOnDisable: true);
    }

    private void ShowMasters(InternationalTournamentsMatchCellData row)
    {
        groupNameMasters.Text = LocalizeHelper.Get("Tournaments/Group");
        var lines = Math.Min(clubs.Length, row.clubs.Length);
        for (var i = 0; i < lines; i++) clubs[i].SetCell(row.clubs[i], row.mastersGroupResults[i]);
        // An empty place gives id 0 instead of being dropped, so ids and shirt slots share the
        // same index.
        franchiseIDs = row.clubs.Take(lines).Select(club => club?.franchiseId ?? 0).ToArray();
        FetchShirts(clubs.Take(lines).Select(line => line.shirtTexture).ToArray());
    }

    /// <summary>
    /// Second place is blue in "pro" but falls through to red in "conf", as third place does in
    /// both.
    /// </summary>
    protected override Sprite? GroupResultsBackground(int row) => (tournamentType, row) switch
    {
        (_, 0) => Colours.buttonGreenHighLightWin,
        ("pro", 1) => Colours.buttonBlueActive,
        _ => Colours.buttonRed,
    };
}
