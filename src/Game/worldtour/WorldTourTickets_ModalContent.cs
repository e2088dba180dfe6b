using Engine.Scene;

/// <summary>
/// The world tour's tickets dialog. So far only its presence in the shared host matters: a video claimed from
/// it pays out without chests.
/// </summary>
public sealed class WorldTourTickets_ModalContent : Component;
