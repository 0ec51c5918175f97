namespace CrateMarch;

/// <summary>The two chests. The store and the stored keys call the normal one special.</summary>
public enum ChestType { NORMAL_CHEST, EPIC_CHEST }
