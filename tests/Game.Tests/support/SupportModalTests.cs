/// <summary>The support menu's texts and the product segment of its pages.</summary>
public sealed class SupportModalTests : IDisposable
{
    private const string Card = "/TopCameraManager/Modal/Content/Helpshift_ModalContent/Card/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Config.GAME is static and the theory below changes it, so it is put back for the tests that
    /// run afterwards.
    /// </summary>
    public void Dispose()
    {
        Config.GAME = Config.GAMES.KELVO;
        _harness.Dispose();
    }

    [Fact]
    public void EachChoiceShowsItsTermAndTheCloseKeepsTheTemplatesLabel()
    {
        ConfigManager.Instance!.modalConfig.PopHelpModal();
        _harness.Advance(0.3f);

        // Terms and button names are paired by position, so a new choice needs an entry at the
        // same place in both lists.
        string[] terms = ["Game/User Guide", "Game/Ask us a question", "Game/Report a bug", "Game/Problems with payment", "Misc/Buttons/Close"];
        Assert.Equal(terms.Select(term => LocalizeHelper.Get(term)),
            new[] { "Guide", "Question", "Bug", "Payment", "Buttons/Close" }.Select(choice => _harness.Get<MainButton>(Card + choice).labelText!.Text));
    }

    [Theory]
    [InlineData(Config.GAMES.KELVO, "/a/kelvo/")]
    [InlineData(Config.GAMES.TRN, "/a/trn/")]
    [InlineData(Config.GAMES.PINDARA, "/a/trn/")]
    public void ThePagesLieUnderTheGamesSegment(Config.GAMES game, string path)
    {
        // Fixes the host, so the whole address can be compared and not just its segment.
        Config.UseSingleServer("http://127.0.0.1:5080");
        Config.GAME = game;

        // PINDARA has no segment of its own and shares the one of TRN.
        Assert.Equal("http://127.0.0.1:5080" + path, Helpshift_ModalContent.KnowledgeBaseUrl);
        // The contact form is the same page with a query added, so it has to follow the game's
        // segment too.
        Assert.Equal("http://127.0.0.1:5080" + path + "?contact=1", Helpshift_ModalContent.ContactFormUrl);
    }
}
