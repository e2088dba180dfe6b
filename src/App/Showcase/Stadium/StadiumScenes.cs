using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Stadium;

/// <summary>
/// The stadium over `fixtures/stadium.json`: "stadium-3d" a mid-level stadium (roof and floodlights raised),
/// "stadium-3d-top" every facility at level 25, "stadium-3d-choice" a first visit whose default look the server
/// refused; "stadium-edit" the edit dialog's form over the stadium, "stadium-edit-choice" its roof styles and
/// "stadium-edit-colour" its colour picker.
/// </summary>
public static class StadiumScenes
{
    public const string Stadium = "stadium-3d";
    public const string Top = "stadium-3d-top";
    public const string Choice = "stadium-3d-choice";
    public const string Edit = "stadium-edit";
    public const string EditChoice = "stadium-edit-choice";
    public const string EditColour = "stadium-edit-colour";

    [SceneBuilder(Stadium)]
    public static void BuildStadium() => Show(Levels(("roof", 6), ("floodlight", 8)));

    [SceneBuilder(Top)]
    public static void BuildTop()
    {
        var record = Record();
        foreach (var facility in ((JObject)record["data"]!["stadium"]!["facilities"]!).Properties()) facility.Value["level"] = 25;
        record["data"]!["stadium"]!["appearance"]!["grade"] = 1;
        Show(record);
    }

    [SceneBuilder(Choice)]
    public static void BuildChoice()
    {
        var record = Record();
        record["data"]!["stadium"]!["appearance"] = null;
        Show(record, refuseTheLook: true);
    }

    [SceneBuilder(Edit)]
    public static void BuildEdit() => OpenEdit(_ => { });

    [SceneBuilder(EditChoice)]
    public static void BuildEditChoice() => OpenEdit(edit => edit.OpenStadiumTypeSelection());

    [SceneBuilder(EditColour)]
    public static void BuildEditColour() => OpenEdit(edit =>
    {
        edit.ToggleColorPicker(edit.imageButtonSecondaryColor, false);
        Tweens.DelayedCall(0.1f, () =>
        {
            edit.colorPicker.SetHue(0.6f);
            edit.colorPicker.SetSaturationBrightness(new System.Numerics.Vector2(0.8f, 0.9f));
        });
    });

    private const float DialogAfter = 1.5f;

    internal static JObject Record() => ShowcaseFixtures.Reply("stadium");

    private static JObject Levels(params (string Key, int Level)[] levels)
    {
        var record = Record();
        foreach (var (key, level) in levels) record["data"]!["stadium"]!["facilities"]![key]!["level"] = level;
        return record;
    }

    internal static void Show(JObject record, bool refuseTheLook = false)
    {
        var pages = ShowcasePageFrame.Start();
        var store = DataManager.Instance;
        store.Club = ShowcaseFixtures.Club;
        store.SetClubId(store.Club.id);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(ClubStadium_Slide.StadiumPath, record.ToString())
            .ReplyJson(ClubStadium_Slide.AppearancePath, refuseTheLook ? """{"error":"stadium_appearance_refused"}""" : record.ToString());
        pages.ShowPage(PageState.Page_Club_Stadium, true, 0);
    }

    /// <summary>The mid-level stadium, then, once it is built, the dialog opened by its edit button and <paramref name="face"/> shown.</summary>
    private static void OpenEdit(Action<StadiumEdit_ModalContent> face)
    {
        BuildStadium();
        Tweens.DelayedCall(DialogAfter, () =>
        {
            if (PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubStadium_Slide>()?.OpenEditModal() is { } edit) face(edit);
        });
    }
}
