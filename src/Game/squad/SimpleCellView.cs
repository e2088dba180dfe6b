/*
 * Copies one SimpleScrollerData row into the labels, portrait and skill circles of a list cell.
 * SimpleCellViewTemplate wires the fields, which must happen before SetData runs; SetData then
 * overwrites all the shown values, so a cell can be given another row.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;

/// <summary>A row of the statistics list: portrait, name, age, the skill circles and the season's numbers.</summary>
public sealed class SimpleCellView : ScrollerCellView<SimpleScrollerData>
{
    public ButtonClickBehaviour buttonSpawnPlayerCard = null!;

    public Label playerNameText = null!, playerAgeText = null!;

    public CircleSkill defenseCircle = null!, midCircle = null!, attackCircle = null!, keeperCircle = null!;

    public Label gamesPlayedText = null!, goalText = null!, assistText = null!, manOfMatchText = null!, averageRatingText = null!, cardsText = null!;

    public long playerID;

    public PhotoShootRequester playerProfileTexture = null!;

    public override void SetData(SimpleScrollerData data, Action OnCellPressed)
    {
        // Reset comes before the assignment so that it cannot wipe the new handler.
        buttonSpawnPlayerCard.ResetData();
        buttonSpawnPlayerCard.OnButtonClick = OnCellPressed;
        playerProfileTexture.SetTexture(data.playerData, releaseOnDisable: true);
        // Escaped so that markup characters in a name show as plain text.
        playerNameText.Text = RichText.Escape(data.firstName + " " + data.lastName);
        playerAgeText.Text = data.age;
        gamesPlayedText.Text = Whole(data.gamesPlayed);
        goalText.Text = Whole(data.goals);
        manOfMatchText.Text = Whole(data.manOfMatch);
        assistText.Text = Whole(data.assists);
        cardsText.Text = Whole(data.cards);
        // One decimal with a point in every culture: 7.36 reads 7.4.
        averageRatingText.Text = data.averageRating.ToString("0.0", CultureInfo.InvariantCulture);
        playerID = data.playerID;
        // The skill set runs attack, midfield, defense, keeper, but the circles go defense,
        // midfield, attack, keeper. A keeper's "70" becomes [0, 0, 0, 70] and shows his circle
        // alone.
        SkillCircleSetup.SetSkillCirclesFixed(SkillCircleSetup.SkillSetOfTexts(data.isAKeeper, data.attackSkill, data.midSkill, data.defenseSkill, data.keeperSkill),
            defenseCircle, midCircle, attackCircle, keeperCircle,
            SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
