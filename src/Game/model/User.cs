/*
 * Copies the account's values from a JSON token into a plain mutable record. Every key is
 * optional: an absent one leaves the field at its default, so null text, 0 or false can also mean
 * that the key did not come. The plain casts convert where they can, for example "12" to 12, and
 * throw where they cannot, in which case the caller gets no User at all.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The signed-in account.</summary>
public class User
{
    public long id;
    public string? managerName;
    public long credits;
    public string? picture;
    public string? language;
    public string? unityLanguage;
    public string? facebookId;
    public bool googlePlay;
    public bool hasCompletedTutorial;
    public long userCreated;
    public bool hasGottenRetentionRewards;
    public bool hasStartedRetentionFlow;

    /// <summary>No guard: a value that cannot be read throws to the sign-in reply handling.</summary>
    public static User UserFromToken(JToken userdata)
    {
        var user = new User();
        var d = userdata;
        // Declares v, which the reads below reuse, so this one has to stay first.
        if (d.Present("id", out var v)) user.id = (long)v;
        if (d.Present("name", out v)) user.managerName = (string?)v;
        if (d.Present("picture", out v)) user.picture = (string?)v;
        if (d.Present("credits", out v)) user.credits = (long)v;
        if (d.Present("language", out v)) user.language = (string?)v;
        if (d.Present("language_unity", out v)) user.unityLanguage = (string?)v;
        if (d.Present("facebook_id", out v)) user.facebookId = (string?)v;
        if (d.Present("google_play", out v)) user.googlePlay = (bool)v;
        if (d.Present("tutorial_done", out v)) user.hasCompletedTutorial = (bool)v;
        if (d.Present("retention_day1_received", out v)) user.hasGottenRetentionRewards = (bool)v;
        if (d.Present("retention_started", out v)) user.hasStartedRetentionFlow = (bool)v;
        if (d.Present("created", out v)) user.userCreated = (long)v;
        return user;
    }

    /// <summary>
    /// Changes this object only; nothing is sent from here.
    /// </summary>
    public void SetManagerName(string name) => managerName = name;
}
