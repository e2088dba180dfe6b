/// <summary>The base of every row of the generic lists; a list tells its kinds of rows apart by their exact type.</summary>
public class ScrollerData
{
}
