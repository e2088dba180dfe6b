public sealed partial class ModalConfig
{
    /// <summary>When a Pop fills its content, relative to handing it to the host and showing it.</summary>
    public enum FillMoment
    {
        /// <summary>On the copy, before a host has it.</summary>
        Before,

        /// <summary>After <c>SetContent</c>, before <c>Show</c>.</summary>
        Between,

        /// <summary>As the host's <c>OnBeforeShow</c>: inside <c>Show</c>, before the fade.</summary>
        OnBeforeShow,

        /// <summary>Right after <c>Show</c> returned, while the fade runs.</summary>
        After,

        /// <summary>As the host's <c>OnShow</c>: when the fade-in ends.</summary>
        OnShow,
    }
}
