using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The score bar's small dial: 60 minute marks, those passed in the current half lit, and the match minute, or
/// "90" with the stoppage minutes, in its middle. The bar decides the minute; the clock only draws it.
/// </summary>
public sealed class MatchClock : Component
{
    public const int MarkCount = 60;
    public const int RegularMinutes = 45;

    public Transform panel_Relive = null!;
    public Label text_Relive = null!;
    public Label text_ReliveInjury = null!;
    public Template minuteHand = null!;
    public readonly List<MinuteHand> minutes = [];
    public bool initialized;

    public void SetClock(int analogMin, int realMin, int injurtyTimeMin, bool dontSetMin)
    {
        InitClock();
        SetIndicator(analogMin);
        if (dontSetMin) return;
        panel_Relive.Owner.SetActive(true);
        if (injurtyTimeMin < 1)
        {
            text_Relive.Text = realMin.ToString(CultureInfo.InvariantCulture) + "'";
            text_ReliveInjury.Text = "";
        }
        else
        {
            text_Relive.Text = "90";
            text_ReliveInjury.Text = "+" + injurtyTimeMin.ToString(CultureInfo.InvariantCulture);
        }
        if (Config.DEBUG) BGUtil.Log("SET CLOCK  text_Relive.text: " + text_Relive.Text + " text_ReliveInjury.text: " + text_ReliveInjury.Text);
    }

    /// <summary>Makes the 60 marks once; later calls do nothing.</summary>
    public void InitClock()
    {
        if (initialized) return;
        initialized = true;
        for (var minVal = 0; minVal < MarkCount; minVal++)
        {
            var mark = Templates.Instantiate(minuteHand, Owner).GetComponent<MinuteHand>()!;
            SetPositioning(mark, minVal);
            minutes.Add(mark);
        }
    }

    public void SetIndicator(int analogMin)
    {
        for (var i = 0; i < minutes.Count; i++) minutes[i].SetIndicator(i < analogMin, i >= RegularMinutes);
    }

    /// <summary>Stands the mark on the dial's centre pointing out, mark 0 three degrees past twelve and each next six further on.</summary>
    public void SetPositioning(MinuteHand mark, int minVal)
    {
        var rect = (RectTransform)mark.Transform;
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalEulerAngles = new Vector3(0f, 0f, -(6f * minVal + 3f));
    }
}
