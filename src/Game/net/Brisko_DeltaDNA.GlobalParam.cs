public static partial class Brisko_DeltaDNA
{
    /// <summary>A parameter added to the events sent with globals.</summary>
    public sealed class GlobalParam
    {
        public string paramname = "";

        public object? value;

        public static GlobalParam Create(string name, object? value) => new() { paramname = name, value = value };
    }
}
