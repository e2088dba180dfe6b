/*
 * Lets the manager pick a nationality and sends the pick at once, with no confirm step. Set fills
 * the flag list, SetNationality posts the chosen id, and OnDataSuccess stores it only if the reply
 * has no error key. Accepted, refused and failed requests all finish in Close.
 */
using Kelvo;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The manager's nationality, picked from every shipped flag; an accepted pick becomes the session's with its sound.</summary>
public sealed class SettingsChangeNationality_ModalContent : Component
{
    public const string SetCountryPath = "user/set-user-country";

    public SettingsNationalityScrollerController scrollerController = null!;
    public MainButton closeButton = null!;
    public Label header = null!;

    public Action? OnNationalityChange;

    /// <summary>
    /// Carries the picked id from the request to its reply, where it is read back.
    /// </summary>
    public string newCountryId = "";

    protected override void OnEnable() => closeButton.ButtonClick = () => Modal.Instance.Hide(false);

    public void Set()
    {
        header.Text = LocalizeHelper.Get("Users/Settings/Change nationality");
        scrollerController.FillFlagList();
    }

    public void SetNationality(string countryID)
    {
        PageManager.ShowLoadingOverlay(true);
        newCountryId = countryID;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["country"] = countryID }, SetCountryPath, OnDataSuccess, _ => Close());
    }

    public void OnDataSuccess(ApiReply reply)
    {
        if (!reply.HasErrorKey)
        {
            // The session changes before the callback runs, so a listener that redraws from it
            // sees the new country.
            DataManager.Instance.SetNationality(newCountryId);
            SoundManager.Instance.soundConfig.generalChangesMadeSaved.Play();
            OnNationalityChange?.Invoke();
        }
        Close();
    }

    private static void Close()
    {
        PageManager.HideLoadingOverlay();
        Modal.Instance.Hide(false);
    }
}
