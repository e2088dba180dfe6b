/// <summary>One operation a dialog opener called on a placeholder content, with what it handed in.</summary>
public sealed record ModalFill(string Operation, IReadOnlyList<object?> Arguments);
