/*
 * Collects labels, images and skill circles in growing lists while the card's faces are built,
 * then copies them to the card in one go through WireInto. The builder adds to the lists in side
 * order, and that order becomes the position of each part in the card's collections.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The big card's per-side parts, gathered in side order while its faces are built, then handed to the card.</summary>
internal sealed class PlayerCard3DSideParts
{
    public readonly List<Label> firstNames = [], surnames = [], ages = [], descriptions = [], counters = [];
    public readonly List<Label> rarityLows = [], rarityMids = [], rarityHighs = [];
    public readonly List<Image> flags = [], injuries = [], reds = [];
    public readonly List<SceneObject> retired = [];
    public readonly List<CircleSkill> highs = [], mediums = [], lows = [], keepers = [];

    /// <summary>
    /// Call this once the faces are complete: each spread makes a new collection, so a part added
    /// to a list afterwards does not reach the card. A new list here also needs its own line below.
    /// </summary>
    public void WireInto(PlayerCardController3D card)
    {
        card.guiPlayerFirstNameLabels = [.. firstNames];
        card.guiPlayerSurnameLabels = [.. surnames];
        card.guiPlayerAgeLabels = [.. ages];
        card.guiSkillDescriptions = [.. descriptions];
        card.guiTimeOutCounterLabels = [.. counters];
        card.rarityLabelLows = [.. rarityLows];
        card.rarityLabelMids = [.. rarityMids];
        card.rarityLabelHighs = [.. rarityHighs];
        card.guiPlayerFlags = [.. flags];
        card.guiTimeOutSpriteInjuries = [.. injuries];
        card.guiTimeOutSpriteRedCards = [.. reds];
        card.retiredPlayerIcon = [.. retired];
        card.circleSkillsHighs = [.. highs];
        card.circleSkillMediums = [.. mediums];
        card.circleSkillsLows = [.. lows];
        card.circleSkillGoalKeepers = [.. keepers];
    }
}
