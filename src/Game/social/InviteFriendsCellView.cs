/*
 * Shows one row of the invite list and passes taps on. SetData fills the slots from the row's
 * profiles, and a tap calls the controller's Toggle, whose answer ToggleSelectedVisuals paints.
 * The selection lives in the controller, not here, so a cell can be refilled with another row at
 * any time. scrollerController must be set before SetData runs.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>A row of up to six friends, each a slot with his picture and name that a tap selects or lets go.</summary>
public sealed class InviteFriendsCellView : ScrollerCellView<InviteFriendsCellData>
{
    /// <summary>
    /// The five arrays run in parallel: index i means the same slot in each, so they need equal
    /// lengths.
    /// </summary>
    public Image[] profileBackgrounds = [];
    public Image[] flyLegs = [];
    public Label[] names = [];
    public FacebookPicture[] profileFBImages = [];
    public ButtonClickBehaviour[] buttons = [];

    public InviteFriendsScrollerController scrollerController = null!;
    public InviteFriendsCellData? dataHolder;

    public override void SetData(InviteFriendsCellData data, Action OnCellPressed)
    {
        dataHolder = data;
        for (var i = 0; i < profileBackgrounds.Length; i++)
        {
            var slot = profileBackgrounds[i].Owner;
            // A short last row hides its spare slots; with 14 friends the third row shows two and
            // hides four.
            if (i >= data.profiles.Count)
            {
                slot.SetActive(false);
                continue;
            }
            var profile = data.profiles[i];
            // The click handler needs its own copy: a for loop shares one i among its closures,
            // and by the time of a tap it would be past the last slot.
            var index = i;
            buttons[i].ResetData();
            buttons[i].OnButtonClick = () => ToggleSelectedVisuals(index, scrollerController.Toggle(profile.id));
            ToggleSelectedVisuals(i, scrollerController.selectedIDs.Contains(profile.id));
            slot.SetActive(true);
            // The name comes from outside, so it is escaped and any markup in it shows as plain
            // characters.
            names[i].Text = Engine.Text.RichText.Escape(profile.name ?? "");
            if (!string.IsNullOrEmpty(profile.picture)) profileFBImages[i].SetFacebookPicture(profile.id, profile.picture);
        }
    }

    public void ToggleSelectedVisuals(int index, bool toggle)
    {
        var palette = Engine.UI.Building.UiTheme.Current.Palette;
        profileBackgrounds[index].Color = toggle ? palette.Primary : palette.SurfaceRaised;
        flyLegs[index].Owner.SetActive(toggle);
        scrollerController.parentModal.UpdateSelectedLabel();
    }

    public override void RefreshCellView()
    {
        if (dataHolder is not null) SetData(dataHolder, () => { });
    }
}
