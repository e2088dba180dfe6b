/*
 * Runs the card stage of the reveal. PlayerCardHolderShow makes a card for each highlighted row of
 * dataSquad and stores its top area, gains and controller in the numbered player fields through
 * SetHighlight. RevealCard then shows the cards one after another, and the last fade starts
 * Activations, which plays the flex effects half a second apart. The last effect triggers
 * FlexManQualityGains, which reads the stored fields back and raises the scores on the cards. The
 * index used throughout is the row's rank in dataSquad, so the rows must be sorted before this
 * starts and stay in place until it ends.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

public sealed partial class StatOverlayScript
{
    public const float CardScale = 0.6f;
    public const float FlexShakeAfter = 2.4f;
    /// <summary>
    /// Counted from the start of the last flex effect, so the scores rise 0.3 s before that
    /// effect's shake at FlexShakeAfter.
    /// </summary>
    public const float QualityGainsAfter = 2.1f;

    /// <summary>
    /// The top area of a player's sums (attack before midfield before defence before goalkeeping on equal sums)
    /// and, for an outfield top, the other two in the order the card ranks its circles.
    /// </summary>
    public static (skillGainMost Top, skillGainMost Second, skillGainMost Third) RankAreas(int att, int mid, int def, int gk)
    {
        // The order of the tests settles ties. With attack 50, midfield 60, defence 60 and
        // goalkeeping 0 this test fails, the midfield test passes, and as 50 is below 60 defence
        // comes second and attack third.
        if (att >= mid && att >= gk && att >= def) return (skillGainMost.attack, mid >= def ? skillGainMost.midfield : skillGainMost.defense, mid >= def ? skillGainMost.defense : skillGainMost.midfield);
        if (mid >= att && mid >= gk && mid >= def) return (skillGainMost.midfield, att >= def ? skillGainMost.attack : skillGainMost.defense, att >= def ? skillGainMost.defense : skillGainMost.attack);
        if (def >= gk && def >= mid && def >= att) return (skillGainMost.defense, att >= mid ? skillGainMost.attack : skillGainMost.midfield, att >= mid ? skillGainMost.midfield : skillGainMost.attack);
        // Reached only when goalkeeping is strictly above the other three sums. The second and
        // third values are mere fillers here, and SetHighlight does not store them.
        return (skillGainMost.goalkeeping, skillGainMost.goalkeeping, skillGainMost.goalkeeping);
    }

    private static int GainIn(StatOverLayData row, skillGainMost area) => area switch
    {
        skillGainMost.attack => row.attackSkillGain,
        skillGainMost.midfield => row.midSkillGain,
        skillGainMost.defense => row.defSkillGain,
        _ => row.keeperSkillGain,
    };

    private SceneObject SlotOf(int index) => index switch { 0 => playerCard1, 1 => playerCard2, _ => playerCard3 };

    private SceneObject FlashOf(int index) => index switch { 0 => playerCard1Flash, 1 => playerCard2Flash, _ => playerCard3Flash };

    private skillGainMost MostGainOf(int index) => index switch { 0 => player1MostGain, 1 => player2MostGain, _ => player3MostGain };

    private PlayerCardController2D? CardOf(int index) => index switch { 0 => playerCard1Info, 1 => playerCard2Info, _ => playerCard3Info };

    private (int Top, int Second, int Third) GainsShownOn(int index) => index switch
    {
        0 => (player1GainAmount, player1GainAmountSecondary, player1GainAmountTiertiary),
        1 => (player2GainAmount, player2GainAmountSecondary, player2GainAmountTiertiary),
        _ => (player3GainAmount, player3GainAmountSecondary, player3GainAmountTiertiary),
    };

    private void SetHighlight(int index, skillGainMost top, int topGain, int second, int third, PlayerCardController2D card)
    {
        switch (index)
        {
            case 0:
                (player1MostGain, player1GainAmount, playerCard1Info) = (top, topGain, card);
                // A goalkeeping top leaves the other two amounts as they were; FlexManQualityGains
                // passes only the top gain on for such a card.
                if (top != skillGainMost.goalkeeping) (player1GainAmountSecondary, player1GainAmountTiertiary) = (second, third);
                break;
            case 1:
                (player2MostGain, player2GainAmount, playerCard2Info) = (top, topGain, card);
                if (top != skillGainMost.goalkeeping) (player2GainAmountSecondary, player2GainAmountTiertiary) = (second, third);
                break;
            default:
                (player3MostGain, player3GainAmount, playerCard3Info) = (top, topGain, card);
                if (top != skillGainMost.goalkeeping) (player3GainAmountSecondary, player3GainAmountTiertiary) = (second, third);
                break;
        }
    }

    private void PlayerCardHolderShow()
    {
        playerCardHolder.SetActive(true);
        for (var i = 0; i < Highlighted; i++)
        {
            var row = dataSquad[i];
            // Ranks by the sums after the training, not by the gains: attack at 80 with a gain of
            // 2 comes before midfield at 60 with a gain of 9, and the top gain stored is then 2.
            var (top, second, third) = RankAreas(Parse(row.attackSkill), Parse(row.midSkill), Parse(row.defenseSkill), Parse(row.keeperSkill));
            // RowOf has already set the player's sums back to their values before the training, so
            // the card is made from the old sums and the gains can be added on it later.
            PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, SlotOf(i).Transform, row.playerForCard, out var card);
            SetHighlight(i, top, GainIn(row, top), GainIn(row, second), GainIn(row, third), card);
        }
        // An empty squad has no last card, so neither the flex effects nor the gains would have
        // anything to start from.
        if (Highlighted == 0) return;
        RevealCard(0, fadeDelay: 0f, flashDelay: 0.2f, scaleDelay: 0.1f);
    }

    /// <summary>One card of the chain; the next starts when its scale ends, and the flex effects when the last has faded in.</summary>
    private void RevealCard(int index, float fadeDelay, float flashDelay, float scaleDelay)
    {
        var slot = SlotOf(index);
        var last = index == Highlighted - 1;
        var fade = Group(slot).TweenAlpha(1f, 0.2f).SetDelay(fadeDelay);
        if (last) fade.OnComplete(Activations);
        CallAfter(flashDelay, () => FlashCard(FlashOf(index)));
        var scale = slot.Transform.TweenScale(1f, 0.15f).SetDelay(scaleDelay).SetEase(Ease.OutBack);
        // The first card's scale ends at 0.25 s, the second's at 0.25 + 0.5 + 0.15 = 0.9 s, and
        // the third's fade at 0.9 + 0.3 + 0.2 = 1.4 s, which is when Activations runs for three
        // cards.
        if (!last) scale.OnComplete(() => RevealCard(index + 1, fadeDelay: 0.3f, flashDelay: 0.5f, scaleDelay: 0.5f));
    }

    private void FlashCard(SceneObject flash)
    {
        Play(s => s.trainingPlayerCardsAppear);
        Screenshake();
        CallAfter(0.03f, () =>
        {
            Group(flash).Alpha = 1f;
            flash.Transform.TweenScale(2f, 0.1f).SetEase(Ease.OutQuad);
            // The fade takes 0.08 s and the growth 0.1 s, so the flash has vanished before it
            // reaches full size.
            Group(flash).TweenAlpha(0f, 0.08f).SetEase(Ease.InQuad);
        });
    }

    private void Screenshake()
    {
        Play(s => s.trainingExplosion);
        var holder = movementHolder.Transform;
        // Card flashes and flex effects both shake the same holder, so a shake still running is
        // stopped first, or two would pull at one position. SetTarget ties the new tweens to the
        // holder, which lets the next Kill find them.
        Tweens.Kill(holder);
        holder.TweenLocalPosition(new Vector3(-5f, -5f, 0f), 0.03f).SetTarget(holder);
        holder.TweenLocalPosition(new Vector3(10f, 10f, 0f), 0.03f).SetDelay(0.03f).SetTarget(holder);
        holder.TweenLocalPosition(new Vector3(-5f, -5f, 0f), 0.03f).SetDelay(0.06f).SetTarget(holder);
    }

    private void Activations()
    {
        ArrowActivation(0);
        if (Highlighted > 1) CallAfter(0.5f, () => ArrowActivation(1));
        if (Highlighted > 2) CallAfter(1f, () => ArrowActivation(2));
    }

    /// <summary>The flex effect on one card; the last card's also brings the area gains.</summary>
    private void ArrowActivation(int index)
    {
        var slot = SlotOf(index);
        var flex = Templates.Instantiate(flexMan, slot);
        flex.SetAsLastSibling();
        flex.Transform.LocalPosition = Vector3.Zero;
        flex.Transform.LocalScale = Vector3.One;
        var effect = flex.GetComponent<TrainingFlex>()!;
        effect.trainingLabel.Text = dataSquad[index].totalTi.ToString(CultureInfo.InvariantCulture);
        effect.personCanvas.Transform.LocalScale = new(TrainingFlex.FigureScale);
        if (CardOf(index) is { } card)
        {
            // The high circle carries the top-ranked area of an outfield card, so the particles
            // fly to the score that stands for the stored top gain.
            var circle = MostGainOf(index) == skillGainMost.goalkeeping ? card.goalCircle : card.highCircle;
            effect.particleDestination.Position = circle.Transform.Position;
        }
        effect.StartFlex();
        CallAfter(FlexShakeAfter, Screenshake);
        // One call is enough because FlexManQualityGains handles all highlighted cards; calling it
        // from each effect would replay the animation and the sound.
        if (index == Highlighted - 1) CallAfter(QualityGainsAfter, FlexManQualityGains);
    }

    /// <summary>Writes each highlighted player's area gains onto his card's circles.</summary>
    private void FlexManQualityGains()
    {
        for (var i = 0; i < Highlighted; i++)
        {
            if (CardOf(i) is not { } card) continue;
            var (top, second, third) = GainsShownOn(i);
            if (MostGainOf(i) == skillGainMost.goalkeeping)
            {
                card.AnimateSkillCircleGains(0, 0, 0, top);
                Raise(card.goalCircle, top);
            }
            else
            {
                card.AnimateSkillCircleGains(top, second, third, 0);
                Raise(card.highCircle, top);
                Raise(card.mediumCircle, second);
                Raise(card.lowCircle, third);
            }
        }
        Play(s => s.trainingPointsAllocated);
    }

    private static void Raise(CircleSkill circle, int gain)
    {
        // Only the text changes, while scoreValue stays at the old score: 64 with a gain of 3
        // shows 67, and a second call would show 67 again. The cast drops any fraction before the
        // gain is added.
        if (circle.scoreLabel is { } label) label.Text = ((int)circle.scoreValue + gain).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The rows keep their sums as text; one that cannot be read counts as 0, the same as an area
    /// the player does not play.
    /// </summary>
    private static int Parse(string sum) => int.TryParse(sum, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
