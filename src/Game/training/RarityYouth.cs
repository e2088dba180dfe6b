using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The rarity ladder: seven labelled cells from common to mythical beside revealed cards. Each reveal lights
/// its rarity's cell, counts it, bumps it and colours that rarity's background; a lit cell stays lit and the
/// counts last as long as the ladder.
/// </summary>
public sealed class RarityYouth : Component
{
    public const float BumpScale = 0.4f;
    public const float BumpSeconds = 0.6f;
    public const float LightSeconds = 0.2f;

    public Label text_common = null!, text_Uncommon = null!, text_Rare = null!, text_SuperRare = null!, text_Epic = null!,
        text_Legendary = null!, text_Mythical = null!;

    /// <summary>The cells by rarity; index 0 stands for a card not yet turned and is only ever reset.</summary>
    public SceneObject[] rarityCells = [];

    public Image[] backGroundImages = [];

    /// <summary>The background colour of each rarity, mythical's from the theme.</summary>
    public Color[] colorsForButtons = [];

    public int cardRarity1, cardRarity2, cardRarity3;

    protected override void OnCreate()
    {
        colorsForButtons =
        [
            UtilityFunctions.HexToColor("3a3a3a", 153),
            UtilityFunctions.HexToColor("63c81e", 69),
            UtilityFunctions.HexToColor("9b5918", 112),
            UtilityFunctions.HexToColor("898989", 138),
            UtilityFunctions.HexToColor("d7a73b", 128),
            UtilityFunctions.HexToColor("fc0202", 112),
            UtilityFunctions.HexToColor("662d93", 128),
            ColorSwatches.RarityMythical with { A = 0.5f },
        ];
    }

    protected override void OnStart()
    {
        text_common.Text = LocalizeHelper.Get("Players/Rarity/Common");
        text_Uncommon.Text = LocalizeHelper.Get("Players/Rarity/Uncommon");
        text_Rare.Text = LocalizeHelper.Get("Players/Rarity/Rare");
        text_SuperRare.Text = LocalizeHelper.Get("Players/Rarity/SuperRare");
        text_Epic.Text = LocalizeHelper.Get("Players/Rarity/Epic");
        text_Legendary.Text = LocalizeHelper.Get("Players/Rarity/Legendary");
        text_Mythical.Text = LocalizeHelper.Get("Players/Rarity/Mythical");
    }

    /// <summary>Takes the three card rarities of the youth academy's reveal the ladder sits in.</summary>
    public void AssignValues()
    {
        if (Owner.GetComponentInParent<Youth_Slide>(true) is not { } slide) return;
        (cardRarity1, cardRarity2, cardRarity3) = (slide.card1Rarity, slide.card2Rarity, slide.card3Rarity);
    }

    public void ProcessCard1() => ProcessCard(cardRarity1);

    public void ProcessCard2() => ProcessCard(cardRarity2);

    public void ProcessCard3() => ProcessCard(cardRarity3);

    /// <summary>A reward dialog's single card: lit, bumped and counted, without the reset and the swoosh.</summary>
    public void ProcessBonusModalCard(int rarity)
    {
        if (CellOf(rarity) is not { } cell) return;
        Light(cell);
        Bump(rarity);
        cell.updateCount();
        SetRarity(rarity);
    }

    /// <summary>The cells of the three cards go back to their size at once, so a bump still running ends cleanly.</summary>
    public void SafetyScale()
    {
        foreach (var rarity in new[] { cardRarity1, cardRarity2, cardRarity3 })
        {
            if (rarity < 0 || rarity >= rarityCells.Length) continue;
            Tweens.Kill(rarityCells[rarity].Transform);
            rarityCells[rarity].Transform.LocalScale = Vector3.One;
        }
    }

    public void SetRarity(int setThisRarity)
    {
        if (setThisRarity < 0 || setThisRarity >= backGroundImages.Length || setThisRarity >= colorsForButtons.Length) return;
        backGroundImages[setThisRarity].Color = colorsForButtons[setThisRarity];
    }

    private void ProcessCard(int rarity)
    {
        SafetyScale();
        if (CellOf(rarity) is not { } cell) return;
        Light(cell);
        cell.updateCount();
        cell.ActivateSwoosh();
        Bump(rarity);
        SetRarity(rarity);
    }

    /// <summary>The cell of a turned card's rarity; none for an unturned card (0) or a rarity the ladder lacks.</summary>
    private YouthRarityCell? CellOf(int rarity) =>
        rarity > 0 && rarity < rarityCells.Length ? rarityCells[rarity].GetComponent<YouthRarityCell>() : null;

    private static void Light(YouthRarityCell cell)
    {
        cell.buttonGraphics.GetComponent<CanvasGroup>()!.TweenAlpha(1f, LightSeconds);
        cell.rarityTypeText.Owner.GetComponent<CanvasGroup>()!.TweenAlpha(1f, LightSeconds);
    }

    private void Bump(int rarity) => rarityCells[rarity].Transform.PunchScale(new Vector3(BumpScale), BumpSeconds);
}
