namespace Engine.UI.Widgets;

/// <summary>Which way a scrollbar's value grows (and a slider's).</summary>
public enum ScrollbarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
