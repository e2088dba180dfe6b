using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The playing-style control of the advanced slide: the style's name, its picture and one indicator per style;
/// the arrows step through the six styles, wrapping round, and each step is saved at once.
/// </summary>
public sealed partial class TacticsStyle : Component
{
    public const string SetAttackingStylePath = "tactics/set-attacking-style";
    public const string TitleTerm = "Matches/Tactics/PlayingStyle";
    public const int StyleCount = 6;

    public Label text_AttackStyle = null!;

    public Label text_Style = null!;

    /// <summary>One picture per style, at the style's number minus one.</summary>
    public Image[] image_Attacks = [];

    public Image[] indicators = [];

    public Sprite? indicatorOn, indicatorOff;

    public MainButton button_Left = null!, button_Right = null!;

    public int _currentStyleIndex;

    public void InitStyle(Tactics tactics)
    {
        _currentStyleIndex = tactics.playingStyle;
        SetStyleIndicator(_currentStyleIndex);
        text_Style.Text = LocalizeHelper.AttackingStyle(_currentStyleIndex);
        button_Left.ButtonClick = () => ChangeStyle(-1);
        button_Right.ButtonClick = () => ChangeStyle(1);
        text_AttackStyle.Text = LocalizeHelper.Get(TitleTerm);
    }

    public void SetStyleIndicator(int style)
    {
        for (var i = 0; i < image_Attacks.Length; i++)
        {
            var on = i == style - 1;
            if (i < indicators.Length) indicators[i].Sprite = on ? indicatorOn : indicatorOff;
            image_Attacks[i].Owner.SetActive(on);
        }
    }

    /// <summary>One step left or right, wrapping between 1 and 6; the record keeps its style.</summary>
    public void ChangeStyle(int increment)
    {
        SoundManager.Instance.soundConfig.tacticsChangeToAttackStyle.Play();
        var next = _currentStyleIndex + increment;
        if (next > StyleCount) next = 1;
        if (next < 1) next = StyleCount;
        _currentStyleIndex = next;
        SetStyleIndicator(next);
        text_Style.Text = LocalizeHelper.AttackingStyle(next);
        SavePlayingStyle(next);
    }

    public static void SavePlayingStyle(int index) =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["attacking_style"] = index.ToString(CultureInfo.InvariantCulture) }, SetAttackingStylePath);
}
