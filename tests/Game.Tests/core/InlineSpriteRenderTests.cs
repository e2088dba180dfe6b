/*
 * Renders a price label with two coin tags in a real window, saves a screenshot and counts
 * coloured pixels where the coins should be. The label's layout gives the box of each sprite
 * glyph, Screen turns it into screen pixels, and Share measures how much of it is gold or blue.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Opens a real window and checks that the coin tags of a price label come out as the coin pictures.</summary>
public class InlineSpriteRenderTests
{
    [DisplayFact]
    public void A_price_label_shows_gold_cash_and_blue_credit_icons()
    {
        Engine.Log.ToConsole = false;
        var shot = Path.Combine(RenderCheck.Folder, "inline-sprites.png");
        Directory.CreateDirectory(Path.GetDirectoryName(shot)!);
        Label price;
        using (var host = RenderCheck.OpenWindow("inline sprites"))
        {
            // Must come before the text below, which reads the sprite names from
            // ConfigManager.Instance.
            Templates.Instantiate(ConfigManager.TemplatePath);
            var canvas = UiNode.Canvas("Canvas");
            canvas.Child("Backdrop", b => b.Fill().Image(null, Color.FromBytes(0x1E, 0x4B, 0x7A)));
            canvas.Text("Price", "1,000" + SpriteHelper.CASH_COIN + "  25" + SpriteHelper.CREDIT_COIN, TextRole.Display, t => t.Band(120, 140, 60));
            // Draws every configured sprite in a row for a person looking at the screenshot; no
            // assertion reads it.
            canvas.Text("Sheet", string.Concat(ConfigManager.Instance!.inlineSpriteConfig.sprites.Keys.Select(n => $"<sprite={n}>")),
                TextRole.Title, t => t.Band(320, 900, 60));
            price = host.World.Find("Canvas/Price")!.GetComponent<Label>()!;
            host.Run(maxFrames: 3);
            Assert.True(host.SaveScreenshot(shot));
        }

        var pixels = TextureFiles.Load(shot);
        // Glyphs follow the text, so the first sprite is the cash coin and the second the credit
        // coin.
        var icons = price.Layout.Glyphs.Where(glyph => glyph.Sprite is not null)
            .Select(glyph => Share(pixels, Screen(price, glyph.SpriteBox))).ToArray();
        Assert.Equal(2, icons.Length);
        Assert.True(icons[0].Gold > 0.3f, $"cash coin gold share {icons[0].Gold}");
        Assert.True(icons[1].Blue > 0.3f, $"credit coin blue share {icons[1].Blue}");
    }

    private static Rect Screen(Label label, Rect box)
    {
        var rect = label.RectTransform.Rect;
        // Glyph boxes count down from the label's top while its rect counts up, so y is flipped:
        // with a top of 30, a box from 10 to 40 starts at -10.
        return UiSpace.ScreenBounds(label.RectTransform.LocalToWorld, new Rect(rect.X + box.X, rect.YMax - box.YMax, box.Width, box.Height));
    }

    /// <summary>Shares of gold (warm, saturated) and credit-blue pixels in a screen box.</summary>
    private static (float Gold, float Blue) Share(Texture pixels, Rect box)
    {
        int total = 0, gold = 0, blue = 0;
        for (var y = (int)box.Y; y < (int)box.YMax; y++)
        for (var x = (int)box.X; x < (int)box.XMax; x++)
        {
            // Clamping keeps a box that reaches past the picture from reading outside it; edge
            // pixels are then counted again.
            var c = pixels.GetPixel(Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(y, 0, pixels.Height - 1));
            total++;
            // Gold needs red above 0.6 and blue needs it below 0.35, so no pixel counts as both.
            if (c.R > 0.6f && c.G > 0.4f && c.B < 0.35f) gold++;
            if (c.B > 0.6f && c.R < 0.35f && c.G > 0.3f) blue++;
        }
        // An empty box gives zero shares instead of dividing by zero, and the test then fails on
        // its threshold.
        return total == 0 ? (0, 0) : (gold / (float)total, blue / (float)total);
    }
}
