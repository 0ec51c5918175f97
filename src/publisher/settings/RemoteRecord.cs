namespace CrateMarch.Publisher;

/// <summary>A group of remote switches, known by its class name. Each property is a bool, false unless set remotely.</summary>
public abstract record RemoteRecord;
