/// <summary>
/// What the features ask of the app around them: the social module, the forbidden words, the page after the
/// sign-in, the offline check, the session's services, forgetting the account, quitting and error logs. The shell's app manager answers;
/// features reach it through <see cref="PageManager.App"/>.
/// </summary>
public interface IApp
{
    Brisko_FBModule SocialModule { get; }

    /// <summary>The words filtered text fields censor; none until loaded.</summary>
    List<string>? ForbiddenWords { get; }

    /// <summary>The page the sign-in goes on to; <see cref="PageState.Page_Empty"/> for the manager hub.</summary>
    PageState FirstPageAfterLogin { get; set; }

    /// <summary>That page's options, used once.</summary>
    PageOptions? FirstPageOptionsAfterLogin { get; set; }

    /// <summary>One slot, not a list: whoever assigns a handler for the device going offline replaces the one before.</summary>
    Action? OnCheckNetworkDisconnected { get; set; }

    /// <summary>Starts what a signed-in session runs: engagements, offers and push notifications.</summary>
    void StartSessionServices();

    void GoToLoginPage();

    /// <summary>Every stored setting and the game's tokens go; the session store and the sign-in start over.</summary>
    void ForgetAccount();

    void QuitApp();

    /// <summary>Sends an error log of the given type, the values joined by spaces.</summary>
    void SendErrorLog(string type, params object?[] values);
}
