/// <summary>Blocking and unblocking the live page's sideways swiping.</summary>
public sealed partial class PageManager
{
    /// <summary>Whether the live page's pager has its soft block set; the hard block is not considered.</summary>
    public static bool IsSlidingBlocked() => Live?.LivePager is { } pager && pager.GetBlockSliding();

    /// <summary>Blocks swiping of the live page; <paramref name="keepBlocked"/> makes the block sticky.</summary>
    public static void BlockSliding(bool keepBlocked)
    {
        if (Live is not { LivePageObject: not null } manager) return;
        manager.LivePager?.BlockSliding();
        if (keepBlocked) manager.KeepBlockSliding = true;
    }

    /// <summary>Lifts the block, unless it is sticky and not forced, or a dialog is up (even when forced).</summary>
    public static void UnblockSliding(bool forceUnblock)
    {
        if (Live is not { } manager) return;
        if (manager.KeepBlockSliding && !forceUnblock) return;
        if (manager.LivePageObject is null) return;
        if (manager.modal is { IsVisible: true } || manager.modalStaff is { IsVisible: true }) return;
        manager.LivePager?.UnblockSliding();
        if (forceUnblock) manager.KeepBlockSliding = false;
    }

    public void SetBlockSliding(bool value) => LivePager?.SetBlockSliding(value);

    public void SetHardBlockSliding(bool value) => LivePager?.SetHardBlockMovement(value);
}
