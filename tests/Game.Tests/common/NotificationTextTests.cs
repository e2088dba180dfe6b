/*
 * Checks what LocalNotificationHelper produces for each notification kind: title, text, landing
 * page, icon and accent colour. Translated texts are compared with what LocalizeHelper.Get returns
 * for the expected term, so the term tables must be loaded before the notification is built. The
 * Type alias stands for the notification enum here, not System.Type.
 */
using Engine.Graphics;
using Type = LocalNotificationHelper.NotificationType;

public sealed class NotificationTextTests
{
    [Theory]
    [InlineData(Type.SPONSOR_EXPIRED, "Push/sponsor2", 25)]
    [InlineData(Type.STADIUM_UPGRADE_DONE, "Push/stadium_upgraded", 64)]
    [InlineData(Type.STAFF_READY_TO_HIRE, "Push/hire_staff", 47)]
    [InlineData(Type.DAY_2_GIFT_READY, "Push/reward_coolreward", 50)]
    [InlineData(Type.DAY_3_GIFT_READY, "Push/reward_loginclaim", 50)]
    [InlineData(Type.DAY_4_GIFT_READY, "Push/reward_player", 50)]
    public void Each_kind_has_its_text_and_landing_page(Type type, string term, int page)
    {
        using var _ = TermTables.Shipped("zh-CN");

        var info = LocalNotificationHelper.GetNotificationInfo(type);

        Assert.Equal("Kelvo", info.Title);
        Assert.Equal(LocalizeHelper.Get(term), info.Description);
        // Get returns the term itself when a translation is missing, so the check above would pass
        // on an untranslated text; this one rules that out.
        Assert.NotEqual(term, info.Description);
        Assert.Equal(page, info.IntentData.landingPageState);
        Assert.Null(info.IntentData.pageOptionsKey);
    }

    [Fact]
    public void Debug_text_is_not_translated()
    {
        // Chinese is active, so an English description shows that the text skips translation.
        using var _ = TermTables.Shipped("zh-CN");
        var info = LocalNotificationHelper.GetNotificationInfo(Type.DEBUG);
        Assert.Equal(("This is a debug message. It works!", 25), (info.Description, info.IntentData.landingPageState));
    }

    [Fact]
    public void Youth_reminder_picks_one_of_three_texts_and_lands_on_the_youth_page()
    {
        using var _ = TermTables.Shipped();
        string[] texts = [LocalizeHelper.Get("Push/youth_reminder1"), LocalizeHelper.Get("Push/youth_reminder2"), LocalizeHelper.Get("Push/youth2")];

        // If the three texts are equally likely, the chance that 200 draws miss one is about 2 in
        // 10^35, so the distinct count below is dependable.
        var seen = Enumerable.Range(0, 200).Select(_ => LocalNotificationHelper.GetNotificationInfo(Type.YOUTH_PULL_READY)).ToList();

        Assert.All(seen, info => Assert.Equal(10, info.IntentData.landingPageState));
        Assert.All(seen, info => Assert.Contains(info.Description, texts));
        Assert.Equal(3, seen.Select(info => info.Description).Distinct().Count());
    }

    [Fact]
    public void Unknown_kind_gets_only_the_title()
    {
        // 99 is no defined kind. IntentData must still be an object, since its page is read as 0,
        // while the description stays null.
        var info = LocalNotificationHelper.GetNotificationInfo((Type)99);
        Assert.Equal(("Kelvo", null, 0), (info.Title, info.Description, info.IntentData.landingPageState));
    }

    /// <summary>
    /// Gift kinds get the gift icon; the youth and debug kinds share the trophy.
    /// </summary>
    [Theory]
    [InlineData(Type.DAY_2_GIFT_READY, "icon_gift")]
    [InlineData(Type.DAY_4_GIFT_READY, "icon_gift")]
    [InlineData(Type.YOUTH_PULL_READY, "icon_trophy")]
    [InlineData(Type.DEBUG, "icon_trophy")]
    public void Small_icons(Type type, string icon) => Assert.Equal(icon, LocalNotificationHelper.GetSmallIcon(type));

    /// <summary>
    /// The colours are opaque cyan, magenta and green, in the order of the checks.
    /// </summary>
    [Fact]
    public void Accent_colour_by_game()
    {
        Assert.Equal(new Color(0f, 1f, 1f, 1f), LocalNotificationHelper.GetAndroidNotificationAccentColor(Config.GAMES.PINDARA));
        Assert.Equal(new Color(1f, 0f, 1f, 1f), LocalNotificationHelper.GetAndroidNotificationAccentColor(Config.GAMES.TRN));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), LocalNotificationHelper.GetAndroidNotificationAccentColor(Config.GAMES.KELVO));
    }
}
