/*
 * Checks how a user is read from the stored connect reply and from partial or unreadable JSON.
 * Missing and null keys are tolerated, but a value that cannot be converted throws to the caller,
 * with no fallback user.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class UserTests
{
    [Fact]
    public void Connect_reply_user_fills_every_key()
    {
        var user = User.UserFromToken(Fixtures.Data("connect.json", "user"));

        Assert.Equal(9000000001L, user.id);
        Assert.Equal("Lin Hao", user.managerName);
        Assert.Equal("pic_9000000001", user.picture);
        // The amount is above 2147483647, so a 32-bit integer could not hold it.
        Assert.Equal(3500000000L, user.credits);
        Assert.Equal("zh-CN", user.language);
        Assert.Equal("Chinese (Simplified)", user.unityLanguage);
        Assert.Equal("", user.facebookId);
        Assert.False(user.googlePlay);
        Assert.True(user.hasCompletedTutorial);
        Assert.True(user.hasGottenRetentionRewards);
        Assert.False(user.hasStartedRetentionFlow);
        Assert.Equal(1767000000L, user.userCreated);
    }

    [Fact]
    public void Missing_and_null_keys_keep_defaults_and_numbers_become_text()
    {
        // Covers three cases at once: a null flag becomes false, the number 42 becomes the text
        // "42", and absent keys stay null.
        var user = User.UserFromToken(JObject.Parse("""{ "id": 5, "tutorial_done": null, "name": 42 }"""));

        Assert.Equal(5L, user.id);
        Assert.False(user.hasCompletedTutorial);
        Assert.Equal("42", user.managerName);
        Assert.Null(user.picture);
        Assert.Null(user.language);
    }

    [Fact]
    public void A_value_that_cannot_be_read_reaches_the_caller()
    {
        Assert.ThrowsAny<Exception>(() => User.UserFromToken(JObject.Parse("""{ "credits": "lots" }""")));
        // An array in place of the user object throws as well.
        Assert.ThrowsAny<Exception>(() => User.UserFromToken(new JArray()));
    }
}
