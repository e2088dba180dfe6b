using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The own club's staff over the staff fixture: "club-staff" (the default view at manager level 10 with the
/// reset's price), "club-staff-levelup" (two boosters to spend), "club-staff-panel" (the secretary's perks open
/// at 1 s, with a booster, its one-time tip already seen), "club-staff-hire" (a sporting director and a physio offered) and "club-staff-hiring"
/// (the left card hired at 1 s, its portrait flying into the list about 1.9 s in); "club-own-staff" the default view
/// reached by the own club's staff page, as the "staff ready to hire" push names it.
/// </summary>
public static class ClubStaffScenes
{
    public const string Default = "club-staff";
    public const string LevelUp = "club-staff-levelup";
    public const string Panel = "club-staff-panel";
    public const string Hire = "club-staff-hire";
    public const string Hiring = "club-staff-hiring";
    public const string OwnStaff = "club-own-staff";

    [SceneBuilder(Default)]
    public static void BuildDefault() => Open(Reply());

    [SceneBuilder(OwnStaff)]
    public static void BuildOwnStaff()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubStaff_Slide.PersonnelPath, Reply().ToString());
        pages.ShowPage(PageState.Page_Club_Own_Staff, true, 0);
    }

    [SceneBuilder(LevelUp)]
    public static void BuildLevelUp() => Open(Reply(boosters: 2));

    [SceneBuilder(Panel)]
    public static void BuildPanel()
    {
        // The secretary's one-time tip would cover the panel.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_STAFF);
        Open(Reply(boosters: 1));
        Tweens.DelayedCall(1f, () => Slide()?.ButtonSecretary());
    }

    [SceneBuilder(Hire)]
    public static void BuildHire() => Open(Offering());

    [SceneBuilder(Hiring)]
    public static void BuildHiring()
    {
        Open(Offering());
        Fake.ReplyJson(ClubStaff_Slide.HirePath, new JObject { ["data"] = new JObject { ["to_next_staff"] = 86400 } }.ToString());
        Tweens.DelayedCall(1f, () =>
        {
            if (Slide() is { } slide) slide.TryAndHire(slide.hireLeftAndRight[0].typeOfStaff, 0);
        });
    }

    /// <summary>The staff fixture, with boosters to spend when asked.</summary>
    public static JObject Reply(int boosters = 0)
    {
        var reply = ShowcaseFixtures.Reply("club-staff");
        reply["data"]!["manager_level"]!["available_boosters"] = boosters;
        return reply;
    }

    /// <summary>Six members at level 1, the sporting director and the physio offered.</summary>
    public static JObject Offering()
    {
        var reply = Reply();
        var data = reply["data"]!;
        foreach (var member in data["personnel"]!)
            member["boost"] = (int)member["personnel_type"]! is 2 or 5 ? 0 : 1;
        data["unlock"] = new JObject { ["unlocked_personnel"] = new JArray(1, 3, 4, 6, 7, 8), ["to_next_personnel"] = 0, ["available"] = new JArray(2, 5) };
        return reply;
    }

    private static void Open(JObject reply)
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubStaff_Slide.PersonnelPath, reply.ToString());
        DataManager.Instance.SetClubSlideToOpen("Staff");
        pages.ShowPage(PageState.Page_Club, true, 0);
    }

    private static ClubStaff_Slide? Slide() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.staff;

    private static FakeHttpTransport Fake => (FakeHttpTransport)APICallManager.Transport;
}
