/// <summary>
/// The president welcomes the new manager. While the page shows, the top bar's credit and cash buttons are
/// locked; once the welcome has closed the bar's arrow points into the side menu.
/// </summary>
public sealed class LandingPage_Slide : Slide
{
    public const string WelcomeTerm = "Staff/Staff_modals/Welcome to the club";
    public const string ThanksTerm = "Misc/Buttons/Thanks";

    protected override void OnStart()
    {
        var bar = PageManager.Instance.topAppBar;
        LockCurrencies(bar, locked: true);
        if (ConfigManager.Instance?.modalConfig.staffModal is not { } template) return;
        Modal_Staff.Instance.OnHide = bar.ActivateTutorialArrow;
        ModalConfig.PopStaff<StaffModal_ModalContent>(template, c => c.Set(PersonnelTypes.PRESIDENT, LocalizeHelper.Get(WelcomeTerm),
            LocalizeHelper.Get(ThanksTerm), PageState.Page_Empty, 0, StaffModal_ModalContent.ReportedTutorialStep));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (PageManager.IsInstantiated) LockCurrencies(PageManager.Instance.topAppBar, locked: false);
    }

    private static void LockCurrencies(ITopBar bar, bool locked) => bar.LockCurrencyButtons(locked);
}
