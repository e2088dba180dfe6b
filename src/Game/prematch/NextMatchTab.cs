/// <summary>
/// One competition tab of the next-match hub: how its label reads from the last reply and what selecting it
/// shows. The hub keeps the reply's parts and the panels the tabs share; a tab holds only its own rules.
/// </summary>
public abstract class NextMatchTab(NextMatch_Slide hub)
{
    protected NextMatch_Slide Hub { get; } = hub;

    /// <summary>Labels and colours the tab.</summary>
    public abstract void Label();

    /// <summary>Shows what the tab's competition is at.</summary>
    public abstract void Select();
}
