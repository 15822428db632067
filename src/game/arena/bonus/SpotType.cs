namespace GlassJaw;

/// <summary>What an arc on a target's rim is made of. Gold pays double; only a critical hit splits wood; metal and spikes pay nothing.</summary>
public enum SpotType { bonus, wood, woodGold, metal, spike }
