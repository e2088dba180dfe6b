namespace LocalServer.World;

/// <summary>
/// The regime a manager chose for one player's personal trainings: focus 1 (1 technical, 2 tactical, 3 physical),
/// focus 2 (1 offensive, 2 balanced, 3 defensive) and focus 3 (1 winger, 2 central), both 0 for a goalkeeper, and
/// the specialist skill 0 to 9 in the skills' order.
/// </summary>
public sealed class PlayerCustomTraining
{
    public int Focus1 { get; set; }
    public int Focus2 { get; set; }
    public int Focus3 { get; set; }
    public int SpecialistSkill { get; set; }
}
