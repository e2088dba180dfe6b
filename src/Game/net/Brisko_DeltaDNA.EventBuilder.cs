public static partial class Brisko_DeltaDNA
{
    /// <summary>One event's parameters, in the order they were added.</summary>
    public sealed class EventBuilder
    {
        private readonly OrderedDictionary<string, object?> _parameters = new();

        /// <summary>Sets or overwrites one parameter; calls chain.</summary>
        public EventBuilder AddParam(string key, object? value)
        {
            _parameters[key] = value;
            return this;
        }

        public OrderedDictionary<string, object?> ToDict() => _parameters;
    }
}
