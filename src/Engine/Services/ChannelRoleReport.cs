namespace Engine.Services;

public enum ChannelRoleEvent { Created, EnteredGame }

/// <summary>One role report the channel received, kept so tests can see what was sent.</summary>
public sealed record ChannelRoleReport(ChannelRoleEvent Event, ChannelRole Role);
