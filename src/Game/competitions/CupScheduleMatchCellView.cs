/*
 * Draws one cup match into a list cell that can be filled again. SetData first stops the shirt
 * routine of the previous match and resets both sides, then fills the sides that are present, the
 * score if the match was played, the name colours and the arrow. Shirts come from the parent
 * slide's renderedShirts, looked up by club id: an active cell polls for them in a routine, an
 * inactive one copies what is ready. The arrays run in parallel, index 0 for home and 1 for away.
 */
using System.Collections;
using System.Globalization;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>A cup match: each side's shirt, club and manager on its box, the score with the winner's box lit, and the arrow to the next round.</summary>
public sealed class CupScheduleMatchCellView : CellView
{
    public Cup_Schedule_Slide slideParent = null!;

    public Label[] clubNames = [], managerNames = [], results = [];
    public PhotoShootRequester[] shirts = [];
    public Image[] clubBackgrounds = [], managerIcons = [], clubBackgroundsResults = [];
    public MainButton[] buttonColliders = [];
    public Image nextRoundArrow = null!;

    public long[] clubIDs = [0, 0], franchiseIDs = [0, 0];

    private Routine? _shirtRoutine;

    public void SetData(CupScheduleMatchCellData data)
    {
        // The old routine may still hold the previous match's shirt and would put it on this row.
        if (_shirtRoutine is not null) StopRoutine(_shirtRoutine);
        _shirtRoutine = null;
        (franchiseIDs, clubIDs) = (data.franchiseIDs ?? [0, 0], data.clubIDs ?? [0, 0]);
        // The steps below skip absent sides and unplayed scores, so those parts must already look
        // empty.
        ResetCells();
        var hasIds = data.franchiseIDs is not null && data.clubIDs is not null;
        if (hasIds)
        {
            if (Owner.ActiveInHierarchy) _shirtRoutine = StartRoutine(InitialFetchShirtTexture());
            else
                for (var i = 0; i < 2; i++) CopyRenderedShirt(i);
        }
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        var colours = ConfigManager.Instance!.colorConfig;
        for (var i = 0; i < 2; i++)
        {
            var present = i == 0 ? data.homeTeamPresent : data.awayTeamPresent;
            // Cleared before the check, or an absent side would still open the club shown here
            // before.
            buttonColliders[i].ButtonClick = null;
            if (!present) continue;
            clubNames[i].Text = data.clubNames![i];
            managerNames[i].Text = data.managerNames![i];
            // The handler captures this local, so it keeps the row's id even after clubIDs is
            // replaced.
            var clubId = clubIDs[i];
            buttonColliders[i].ButtonClick = () => CupScheduleScrollerController.OpenClub(clubId);
            ShowSide(i, true);
            shirts[i].SetBackgroundColor(colours.photoShootBackgroundGreen);
            clubBackgrounds[i].Sprite = colours.buttonGreen;
        }
        if (data.matchHasBeenPlayed)
        {
            for (var i = 0; i < 2; i++) results[i].Text = data.results![i].ToString(CultureInfo.InvariantCulture);
            // Goals of 2 and 1 give 1 < 2: home gets the winning sprite, away the red one.
            var homeWon = data.results![1] < data.results[0];
            clubBackgroundsResults[0].Sprite = homeWon ? colours.buttonGreenHighLightWin : colours.buttonRed;
            clubBackgroundsResults[1].Sprite = homeWon ? colours.buttonRed : colours.buttonGreenHighLightWin;
        }
        ColorName(0);
        ColorName(1);
        nextRoundArrow.Owner.SetActive(!data.isLastDivision);
    }

    public void ResetCells()
    {
        var colours = ConfigManager.Instance!.colorConfig;
        for (var i = 0; i < 2; i++)
        {
            results[i].Text = "X";
            ShowSide(i, false);
            clubBackgrounds[i].Sprite = colours.buttonGrey;
            clubBackgroundsResults[i].Sprite = colours.buttonBlack;
        }
    }

    /// <summary>The signed-in club's side in yellow, every other in white.</summary>
    public void ColorName(int index)
    {
        // Id 0 fills in for missing ids, so it does not count as the own club even if CLUBID is 0.
        var own = clubIDs[index] != 0 && clubIDs[index] == DataManager.Instance.CLUBID;
        var colour = ColorSwatches.GetTextColor(own ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        clubNames[index].Color = colour;
        managerNames[index].Color = colour;
        managerIcons[index].Color = colour;
    }

    private void ShowSide(int index, bool shown)
    {
        clubNames[index].Owner.SetActive(shown);
        managerNames[index].Owner.SetActive(shown);
        managerIcons[index].Owner.SetActive(shown);
        shirts[index].Owner.SetActive(shown);
    }

    private void CopyRenderedShirt(int index)
    {
        var slot = shirts[index];
        // Emptied and made transparent first, so a shirt not rendered yet leaves nothing of the
        // previous club.
        slot.rawImage.Texture = null;
        slot.rawImage.Color = slot.rawImage.Color with { A = 0f };
        if (slideParent.renderedShirts.TryGetValue(clubIDs[index], out var rendered) && rendered.RenderTexture is { } texture) Show(slot, texture);
    }

    private static void Show(PhotoShootRequester slot, RenderTexture texture)
    {
        slot.rawImage.Color = Color.White;
        slot.rawImage.Texture = texture.Texture;
    }

    /// <summary>The render farm draws in its own time, so each side's shirt is picked up when it is ready.</summary>
    public IEnumerator InitialFetchShirtTexture()
    {
        for (var i = 0; i < 2; i++)
        {
            if (!slideParent.renderedShirts.TryGetValue(clubIDs[i], out var rendered)) continue;
            var slot = shirts[i];
            // Show sets the texture, which ends the loop; a cell that goes inactive stops waiting
            // too. The away shirt has its turn only after the home one.
            while (slot.rawImage.Texture is null && Owner.ActiveInHierarchy)
            {
                if (rendered.RenderTexture is { } texture) Show(slot, texture);
                else yield return null;
            }
        }
        yield return null;
        // Lets the next SetData see that no routine is left to stop.
        _shirtRoutine = null;
    }
}
