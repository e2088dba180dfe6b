/// <summary>The swoosh over the pressed Confirm of the club confirmation.</summary>
public sealed class SwooshConfirmation : Swoosh
{
    public const float Start = -160f;

    protected override float RunSeconds => 0.3f;

    protected override float ResetAfterSeconds => 0.4f;

    protected override float StartX => Start;
}
