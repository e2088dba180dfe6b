/*
 * Builds the dialog for getting back into an account that already has a club. Build adds the
 * content component first, then fills a card whose builders hand each control to that component's
 * fields. Clicks are not set here: the component attaches them when it is enabled, and decides
 * then whether the game-service button appears.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The account recovery's look: a heading, the social-login button, the game-service and Apple buttons (hidden), the no-club notice (hidden) and the close corner.</summary>
public static class TeamSelectAlreadyHaveClub_ModalContentTemplate
{
    public const string Path = ClubCreate_PageTemplate.AlreadyHaveClubPath;

    private const float CardHeight = 640f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<TeamSelectAlreadyHaveClub_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(CreateClub_Slide.AlreadyHaveTeamTerm));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
            // Shown is only the starting state: the component's OnEnable switches the Google
            // button on where the game service is available. OnEnable uses the Facebook and close
            // buttons unchecked, so both must be wired before it runs.
            var buttons = new (string Name, string Caption, MainButton.ButtonColors Colour, bool Shown, Action<MainButton> Wire)[]
            {
                ("Facebook", LocalizeHelper.Get("Users/Facebook"), MainButton.ButtonColors.Blue, true, b => content.buttonFacebook = b),
                ("Google", LocalizeHelper.Get("Users/Google"), MainButton.ButtonColors.Green, false, b => content.buttonGoogle = b),
                ("Apple", "Apple", MainButton.ButtonColors.Grey, false, b => content.buttonApple = b),
            };
            for (var i = 0; i < buttons.Length; i++)
            {
                var (name, caption, colour, shown, wire) = buttons[i];
                // Distance down from the card's top: 230 for the first button, 400 for the second.
                // The step of 170 leaves 30 between buttons 140 high, and a hidden button still
                // keeps its place.
                var top = 230f + i * 170f;
                card.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(620, 140).At(0, -top).Active(shown),
                    caption, colour, wire));
            }
            DialogNode.Message(card, "NoClubFound", LocalizeHelper.Get(TeamSelectAlreadyHaveClub_ModalContent.NoClubTerm), 230f, 300f, l =>
            {
                content.noClubFound = l;
                l.Owner.SetActive(false);
            });
        });
    }
}
