using Engine.UI;
using PickerKind = TacticsPlayerSelect_ModalContent.TacticsPlayerModalType;

public sealed partial class TacticsAdvanced_Slide
{
    /// <summary>A player setting: its picker, its path, where the record keeps its holder, and its labels.</summary>
    private sealed record Setting(PickerKind Kind, string Path, Func<long> Holder, Action<long> Keep, Label Name, CirclePlayer Face);
}
