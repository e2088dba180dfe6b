using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// A team's recent results as a row of marks under its "Form" child, oldest first, the older ones fainter.
/// </summary>
public sealed class TeamForm : Component
{
    private const string FormChild = "Form";
    private const float OldestAlpha = 0.25f;

    /// <summary>The results, oldest first, one letter each ("W", "D", "L").</summary>
    public string formString = "";

    /// <summary>How many of the latest results are shown.</summary>
    public int limit = 10;

    public Template? w;

    public Template? d;

    public Template? l;

    public bool loadOnStart;

    protected override void OnStart()
    {
        if (loadOnStart) ShowForm(formString);
    }

    public void SetForm(string form, int limit)
    {
        this.limit = limit;
        ShowForm(form);
    }

    public void ShowForm(string form)
    {
        form = form.ToUpperInvariant();
        if (Owner.Find(FormChild)?.Transform is not { } row) return;
        clearTransform(row);
        var start = Math.Max(0, form.Length - limit);
        var shown = form.Length - start;
        for (var i = 0; i < shown; i++)
        {
            var template = form[start + i] switch
            {
                'D' => d,
                'L' => l,
                _ => w,
            };
            if (template is null) continue;
            var mark = Templates.Instantiate(template);
            UtilityFunctions.SetGameObjectParent(mark, row);
            if (mark.GetComponent<Image>() is { } image) image.Color = Color.White.WithAlpha(AlphaOf(i, shown));
        }
    }

    public void clearTransform(Transform f) => f.Clear();

    /// <summary>From a quarter for the oldest to full for the newest; a lone result is shown in full.</summary>
    private static float AlphaOf(int index, int count) => count == 1 ? 1f : (float)index / (count - 1) * (1f - OldestAlpha) + OldestAlpha;
}
