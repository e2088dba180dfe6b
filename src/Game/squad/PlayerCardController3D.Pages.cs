/*
 * Writes a player's data into the labels, images and bars of the card's sides and keeps the times
 * on them running. FillPages makes the whole pass, from the parts each side repeats to the rarity
 * look, skill circles, statistics, details and transfer list. It reads cardStatus, isGoalkeeper
 * and AmountOfSides on the way, so these must be settled before it is called. FillBase hands an
 * injury over to OnFixedUpdate through timeUntilInjuryEnd and _injuryCounting; OnFixedUpdate then
 * counts it down and also rewrites a listed player's minimum price countdown.
 */
using Engine.Scene;
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.Timing;
using Engine.UI;
using Kelvo;

public sealed partial class PlayerCardController3D
{
    public const string YearsTerm = "Players/Age/years.abbreviation";
    public const string MonthsTerm = "Players/Age/months.abbreviation";
    public const string RoutineTerm = "Players/Attributes/Routine";
    public const string DevelopmentTerm = "Players/Info/Development";
    public const string WageTerm = "Clubs/Finances/Wage per day";
    public const string MinPriceTerm = "Players/Transfer/minpricein";
    public const string EarlyBloomTerm = "Players/Bloom/early";
    public const string WonderkidBloomTerm = "Players/Bloom/early_wonderkid";
    public const string NormalBloomTerm = "Playerss/Bloom/normal";
    public const string LateBloomTerm = "Players/Bloom/late";
    /// <summary>
    /// The shader property through which ApplyRarity sets the foil strength of the frame and
    /// background materials.
    /// </summary>
    public const string ReflectColor = "_ReflectColor";

    /// <summary>The oldest player whose early development counts as a wonderkid's, and the least rarity.</summary>
    public const int WonderkidAge = 19;
    /// <summary>
    /// Both limits are inclusive: at development level 1, age 19 with rarity 5 is a wonderkid,
    /// while age 20 or rarity 4 is plain early. A missing age counts as 0 and so passes the age
    /// test.
    /// </summary>
    public const int WonderkidRarity = 5;

    /// <summary>
    /// The order is that of skillsArray: FillStatistics pairs term, label and value by the same row
    /// index, so moving a term would name the wrong value.
    /// </summary>
    public static readonly string[] OutfieldAttributeTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina", "Players/Attributes/Pace", "Players/Attributes/Tackling",
        "Players/Attributes/Heading", "Players/Attributes/Positioning", "Players/Attributes/Crossing", "Players/Attributes/Passing",
        "Players/Attributes/Technique", "Players/Attributes/Finishing",
    ];

    /// <summary>
    /// Takes the place of the outfield terms for a goalkeeper, row by row, so it needs the same
    /// length and follows the same index rule.
    /// </summary>
    public static readonly string[] KeeperAttributeTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina", "Players/Attributes/Pace", "Players/Attributes/Handling",
        "Players/Attributes/OneOnOnes", "Players/Attributes/Reflexes", "Players/Attributes/AerialAbility", "Players/Attributes/Jumping",
        "Players/Attributes/Communication", "Players/Attributes/Distribution",
    ];

    // Per side, entry i for side i + 1.
    public Label[] guiPlayerFirstNameLabels = [], guiPlayerSurnameLabels = [], guiPlayerAgeLabels = [], guiSkillDescriptions = [];
    public Image[] guiPlayerFlags = [];
    public SceneObject[] retiredPlayerIcon = [];
    public CircleSkill[] circleSkillsHighs = [], circleSkillMediums = [], circleSkillsLows = [], circleSkillGoalKeepers = [];
    public Image[] guiTimeOutSpriteRedCards = [], guiTimeOutSpriteInjuries = [];
    public Label[] guiTimeOutCounterLabels = [];
    /// <summary>
    /// Grouped by rarity, not indexed by side: ApplyRarity writes to every label of one group and
    /// hides those of the other two.
    /// </summary>
    public Label[] rarityLabelLows = [], rarityLabelMids = [], rarityLabelHighs = [];

    /// <summary>
    /// Indexed by attribute row; statLabels and statBoxes need an entry for each one in
    /// skillNameLabels, whose length drives the loop.
    /// </summary>
    public Label[] skillNameLabels = [], statLabels = [];
    public Image[] statBoxes = [];
    public Label statRoutineLabel = null!, minPriceLabelStat = null!;
    public RectTransform uiContentStats = null!;

    public Label detailsPlayerTitleLabel = null!, developmentLabel = null!, detailsCurrentXpLabel = null!;
    public RectTransform xpBarMaxSprite = null!, xpBarCurrentSprite = null!;
    public Label detailsWageLabel = null!, detailsValueLabel = null!, detailsPlayerIdLabel = null!, minPriceLabelDetails = null!;

    /// <summary>The id label's text as the template has it, with "{ID}" where the id goes.</summary>
    public string playerIdTemplate = "ID: {ID}";

    public PlayerCard3DScrollerController scrollerController = null!;
    public SceneObject historyListArrow = null!;

    /// <summary>
    /// Set by FillBase when there is an injury and cleared by OnFixedUpdate at its end, so the
    /// icons and counters are hidden once and not on every step.
    /// </summary>
    private bool _injuryCounting;

    private static string T(string term) => LocalizeHelper.Translate(term);

    private void FillPages(Player shown)
    {
        var sides = AmountOfSides;
        // The back sides are shown while they are filled, so their labels lay out.
        for (var side = 2; side <= 4; side++) ShowSide(side, true);
        // The index is the side less one, so i = 0 is the front.
        for (var i = 0; i < sides; i++) FillBase(shown, i);
        ApplyRarity(shown.rarity);
        FillCircles(shown);
        FillStatistics(shown);
        FillDetails(shown);
        // Only a card with four sides has the transfer list; a player without one gets an empty
        // list, not null.
        if (sides == 4) scrollerController.FillData(shown.playerTransfer ?? new PlayerTransfer { transferList = [] });
        // Leaves the back sides hidden until a turn shows them; the front is not touched here.
        for (var side = 2; side <= 4; side++) ShowSide(side, false);
    }

    /// <summary>
    /// Fills what the sides have in common. The front gives the age in years alone, the others add
    /// the months in smaller type.
    /// </summary>
    private void FillBase(Player shown, int i)
    {
        guiPlayerFirstNameLabels[i].Text = RichText.Escape(shown.name?.firstName);
        guiPlayerSurnameLabels[i].Text = RichText.Escape(shown.name?.lastName);
        guiPlayerFlags[i].Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(shown.country ?? "");
        var age = shown.age ?? new Player.Age();
        guiPlayerAgeLabels[i].Text = i == 0 ? Number(age.ageInYears)
            : Number(age.ageInYears) + T(YearsTerm) + "<size=70%> " + Number(age.ageInMonths) + T(MonthsTerm) + "</size>";
        retiredPlayerIcon[i].SetActive(shown.is_retired);
        // Must follow the age text, because PlaceRight measures the label's current text.
        if (shown.is_retired) PlaceRight(retiredPlayerIcon[i], guiPlayerAgeLabels[i], guiRetiredOffset);
        var injury = shown.status?.injury ?? 0;
        var red = shown.status?.red ?? 0;
        var counter = guiTimeOutCounterLabels[i];
        counter.Owner.SetActive(injury > 0 || red > 0);
        guiTimeOutSpriteInjuries[i].Owner.SetActive(injury > 0);
        // An injury takes precedence: with both an injury and a red card, only the injury icon and
        // its time are shown.
        guiTimeOutSpriteRedCards[i].Owner.SetActive(injury <= 0 && red > 0);
        if (injury <= 0 && red <= 0) return;
        var icon = injury > 0 ? guiTimeOutSpriteInjuries[i] : guiTimeOutSpriteRedCards[i];
        // An injury is a time in seconds turned into text, a red card a plain number.
        counter.Text = injury > 0 ? KelvoHelper.SecondsToHours(injury) : Number(red);
        PlaceRight(icon.Owner, guiPlayerSurnameLabels[i], guiTimeOutIconOffset);
        var iconRect = (RectTransform)icon.Transform;
        var counterRect = (RectTransform)counter.Transform;
        // Depends on the icon having just been placed: an icon at X 120 with width 30 and an
        // offset of 5 puts the counter at 155.
        counterRect.AnchoredPosition = new Vector2(iconRect.AnchoredPosition.X + iconRect.SizeDelta.X + guiTimeOutCounterOffset, counterRect.AnchoredPosition.Y);
        if (injury > 0)
        {
            // Each side stores the same value, so the sides share one countdown.
            timeUntilInjuryEnd = injury;
            _injuryCounting = true;
        }
    }

    /// <summary>Puts the object right of the label's text (or its box, when the text is wider), keeping its height.</summary>
    private static void PlaceRight(SceneObject placed, Label label, float offset)
    {
        var rect = (RectTransform)placed.Transform;
        var labelRect = (RectTransform)label.Transform;
        // A text 180 wide in a box of 150 counts as 150. The sum below takes the label's anchored
        // X as the text's left edge.
        var width = Math.Min(label.PreferredWidth, labelRect.SizeDelta.X);
        rect.AnchoredPosition = new Vector2(labelRect.AnchoredPosition.X + width + offset, rect.AnchoredPosition.Y);
    }

    /// <summary>Rarity 0..6: its name in the tier's colour on the labels of its group, and the tier's frames and foil.</summary>
    public void ApplyRarity(int valueRarity)
    {
        // Values outside the range take the nearest tier, so 9 becomes 6; the configuration
        // therefore needs seven tiers.
        var rarity = Math.Clamp(valueRarity, 0, 6);
        var tiers = ConfigManager.Instance!.playerCardConfig.playerCardRarityTier;
        var tier = tiers[rarity];
        // Rarities 0 and 1 use the low labels, 2 to 4 the middle ones, 5 and 6 the high ones.
        var group = rarity <= 1 ? rarityLabelLows : rarity <= 4 ? rarityLabelMids : rarityLabelHighs;
        foreach (var label in rarityLabelLows.Concat(rarityLabelMids).Concat(rarityLabelHighs))
        {
            var inGroup = group.Contains(label);
            label.Owner.SetActive(inGroup);
            if (!inGroup) continue;
            label.Text = KelvoHelper.GetPlayerRarityName(rarity);
            label.Color = tier.tierNameColor;
        }
        frameMaterialFront.MainTexture = tier.frontFrame;
        frameMaterialBack.MainTexture = tier.backFrame;
        frameMaterialFront.SetColor(ReflectColor, Grey(tier.frameFoilStrengthTier));
        frameMaterialBack.SetColor(ReflectColor, Grey(tier.frameFoilStrengthTier));
        backgroundFoilMaterial.SetColor(ReflectColor, Grey(tier.backgroundFoilStrengthTier));
        frontFrameRenderer.Texture = tier.frontFrame;
        foreach (var back in backFrameRenderers) back.Texture = tier.backFrame;
    }

    /// <summary>
    /// Equal red, green and blue carry the strength as brightness alone, at full alpha.
    /// </summary>
    private static Color Grey(float strength) => new(strength, strength, strength, 1f);

    private void FillCircles(Player shown)
    {
        var sums = shown.skillSum ?? new Player.SkillSum();
        // The order is attack, midfield, defence, goalkeeper. A goalkeeper sum other than 0 blanks
        // the three outfield values; sums of 70, 55 and 40 without one give [70, 55, 40, 0].
        int[] set = sums.goalkeeper != 0 ? [0, 0, 0, sums.goalkeeper] : [sums.attack, sums.midfield, sums.defense, 0];
        // Only the front's circles wait for startDelay, the same delay the card's opening scale
        // uses; the other sides get none.
        for (var i = 0; i < AmountOfSides; i++)
            SkillCircleSetup.SetSkillCircles(set, circleSkillsHighs[i], circleSkillMediums[i], circleSkillsLows[i], circleSkillGoalKeepers[i],
                SkillCircleConfig.SkillCircleType.PLAYER, false, i == 0 ? startDelay : 0f);
        // The short skill word is shown only while the account is no older than the limit. Its
        // term and colour follow the type of the front's high circle, read after the circles were
        // set, unless the player is a goalkeeper.
        var describe = PlayerCardController2D.AccountAgeSeconds() <= PlayerCardController2D.SkillDescriptionAccountAge;
        var (term, colour) = isGoalkeeper ? ("Players/Goalkeeper.shortened", ColorSwatches.GoalkeepingPurpleDescription)
            : (CircleSkill.SkillCircleType)circleSkillsHighs[0].circleSkillType switch
            {
                CircleSkill.SkillCircleType.DEFENSE => ("Players/Defense.shortened", ColorSwatches.DefendingBlue),
                CircleSkill.SkillCircleType.MIDFIELD => ("Players/Midfield.shortened", ColorSwatches.MidfieldingYellow),
                _ => ("Players/Attack.shortened", ColorSwatches.AttackingRed),
            };
        foreach (var label in guiSkillDescriptions)
        {
            label.Owner.SetActive(describe);
            if (!describe) continue;
            label.Text = T(term);
            label.Color = colour;
        }
    }

    private void FillStatistics(Player shown)
    {
        var names = shown.isGoalkeeper ? KeeperAttributeTerms : OutfieldAttributeTerms;
        var skills = shown.skillsArray ?? new int[10];
        for (var row = 0; row < skillNameLabels.Length; row++)
        {
            skillNameLabels[row].Text = T(names[row]);
            // A skill array shorter than the rows shows 0 for the missing ones, as does a missing
            // array for all ten.
            var value = row < skills.Length ? skills[row] : 0;
            statLabels[row].Text = Number(value);
            statBoxes[row].Color = AttributeColor.ParseAColor(value);
        }
        // One decimal with a point in every language: 12.34 reads "12.3".
        statRoutineLabel.Text = T(RoutineTerm) + ": " + shown.routine.ToString("N1", CultureInfo.InvariantCulture);
        var listed = cardStatus == CardStatus.PURCHASEABLE_TRANSFER;
        uiContentStats.AnchoredPosition = new Vector2(listed ? 1f : 0f, uiContentStats.AnchoredPosition.Y);
        // Only switched on or off here; OnFixedUpdate writes the countdown text once the label's
        // side is visible.
        minPriceLabelStat.Owner.SetActive(listed);
        minPriceLabelDetails.Owner.SetActive(listed);
    }

    private void FillDetails(Player shown)
    {
        detailsPlayerTitleLabel.Text = T(KelvoHelper.GetPlayerTypeI2LKey(Math.Clamp((int)shown.type_int, 0, 17)));
        developmentLabel.Text = T(DevelopmentTerm) + " (" + T(BloomTerm(shown)) + ")";
        // The bar's full length is what has been gained plus what is left: 30 gained and 90 left
        // read "30/120" and fill a quarter of it.
        var current = shown.potentialCurrent;
        var whole = current + shown.potentialLeft;
        detailsCurrentXpLabel.Text = Number(current) + "/" + Number(whole);
        // A total of 0 would divide by zero, so the share is 0 then and the bar is hidden below.
        var share = whole > 0 ? Math.Clamp((float)current / whole, 0f, 1f) : 0f;
        xpBarCurrentSprite.SizeDelta = new Vector2(xpBarMaxSprite.SizeDelta.X * share, xpBarMaxSprite.SizeDelta.Y);
        xpBarCurrentSprite.Owner.SetActive(share > 0f);
        detailsWageLabel.Text = T(WageTerm) + ": <sprite=4>" + UtilityFunctions.CashToString(shown.wage, false);
        detailsValueLabel.Text = "<sprite=4>" + LocalizeHelper.Grouped(shown.sellPrice);
        // The template itself stays unchanged, so the placeholder is still there for the next
        // fill.
        detailsPlayerIdLabel.Text = playerIdTemplate.Replace("{ID}", Number(shown.id), StringComparison.Ordinal);
    }

    /// <summary>1 early (a wonderkid's when young and rare enough), 2 normal, anything else late.</summary>
    public static string BloomTerm(Player shown) => shown.developmentLevel switch
    {
        1 => (shown.age?.ageInYears ?? 0) <= WonderkidAge && Math.Clamp(shown.rarity, 0, 6) >= WonderkidRarity ? WonderkidBloomTerm : EarlyBloomTerm,
        2 => NormalBloomTerm,
        _ => LateBloomTerm,
    };

    /// <summary>Counts an injury down on every side and ends it at 0; a listed player's floor price shows its countdown.</summary>
    protected override void OnFixedUpdate()
    {
        if (_injuryCounting)
        {
            // The text is written before the step is subtracted, and the end is tested afterwards
            // in the same step, so the labels go as soon as the time is used up.
            if (timeUntilInjuryEnd > 0)
            {
                var text = KelvoHelper.SecondsToHours((long)timeUntilInjuryEnd);
                foreach (var label in guiTimeOutCounterLabels) label.Text = text;
                timeUntilInjuryEnd -= Time.FixedDeltaTime;
            }
            if (timeUntilInjuryEnd <= 0)
            {
                _injuryCounting = false;
                foreach (var label in guiTimeOutCounterLabels) label.Owner.SetActive(false);
                foreach (var icon in guiTimeOutSpriteInjuries) icon.Owner.SetActive(false);
            }
        }
        // The rest is for listed players only, the same condition under which FillStatistics shows
        // the two price labels.
        if (cardStatus != CardStatus.PURCHASEABLE_TRANSFER) return;
        var countdown = T(MinPriceTerm) + ": " + KelvoHelper.SecondsToHours(KelvoHelper.TimeDifferenceDates((long)timeOfExpiry));
        // Text is written only to a label on a visible side; after a turn the newly shown one
        // catches up on the next fixed step.
        if (minPriceLabelStat.Owner.ActiveInHierarchy) minPriceLabelStat.Text = countdown;
        if (minPriceLabelDetails.Owner.ActiveInHierarchy) minPriceLabelDetails.Text = countdown;
    }
}
