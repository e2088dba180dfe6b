/// <summary>A small invitation panel that closes itself. The friends center invites through its own dialog, so the panel shows in its scene only.</summary>
public sealed class InviteModal : Engine.Scene.Component
{
    public void CloseInviteModal() => Owner.SetActive(false);
}
