public sealed partial class MainButton
{
    /// <summary>A button's action.</summary>
    public delegate void ButtonClickEvent();
}
