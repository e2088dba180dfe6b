using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

// The tickets: their count, the refill countdown, the refresh button at its end and the tickets dialog.
public sealed partial class WorldTourNew_Slide
{
    public const string NewTicketInTerm = "Tournaments/New ticket in";
    public const string RefreshTerm = "Misc/Refresh";

    public MainButton ticketsButton = null!, refreshButton = null!;
    public SceneObject ticketHolder = null!, noTicketAlert = null!;
    public Countdown ticketCountdown = null!;
    public Template? ticketsModalTemplate;

    /// <summary>The tickets the reply counted; none before it came.</summary>
    public int AvailableTickets => reply is { hasTickets: true } read ? read.tickets : 0;

    private int MaxTickets => reply is { hasTickets: true } read ? read.ticketsMax : 0;

    private void SetTickets(WorldTourReply read)
    {
        if (!read.hasTickets) return;
        ticketHolder.SetActive(true);
        var label = ticketsButton.labelText?.Text ?? "";
        ticketsButton.SetLabel(label + " " + AvailableTickets.ToString(CultureInfo.InvariantCulture) + "/" + MaxTickets.ToString(CultureInfo.InvariantCulture));
        if (AvailableTickets == 0) noTicketAlert.SetActive(true);
    }

    private void SetTicketRefill(WorldTourReply read)
    {
        if (read.nextTicketIn is not { } next || AvailableTickets >= MaxTickets) return;
        ticketCountdown.Owner.SetActive(true);
        ticketCountdown.LeadingZeros = true;
        ticketCountdown.SetSeconds(next).SetPreText(LocalizeHelper.Get(NewTicketInTerm).Replace("[countdown]", "", StringComparison.Ordinal));
        ticketCountdown.OnCountdownEnd += _ => ActivateRefreshButton();
        ticketCountdown.Play();
    }

    /// <summary>The refill is due: the refresh button, which reloads the page, takes the tickets button's place.</summary>
    public void ActivateRefreshButton()
    {
        ticketsButton.Owner.SetActive(false);
        ticketCountdown.Owner.SetActive(false);
        refreshButton.Owner.SetActive(true);
        refreshButton.SetLabel(LocalizeHelper.Get(RefreshTerm));
    }

    /// <summary>The dialog is built from a fresh reply of the started tour.</summary>
    public void CallApiAndSetupWorldTourTicketsModal()
    {
        ShowLoadingOverlay(true);
        Post("1", SetupWorldTourTicketsModal);
    }

    public void SetupWorldTourTicketsModal(WorldTourReply newPageData)
    {
        HideLoadingOverlay();
        if (ticketsModalTemplate is null) return;
        var copy = Templates.Instantiate(ticketsModalTemplate);
        var content = copy.GetComponent<WorldTourTickets_ModalContent>()!;
        content.onGlobeTrotterCountdownFinished = CallApiAndSetupWorldTourTicketsModal;
        var modal = Modal.Instance;
        modal.OnBeforeShow = () => content.Setup(newPageData);
        modal.SetContent(copy);
        modal.Show();
    }
}
