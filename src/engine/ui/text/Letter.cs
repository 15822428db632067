namespace GlassJaw.Engine;

/// <summary>One character or inline picture of a text, with the style that the tags before it gave it.</summary>
/// <param name="Rise">The height above the baseline.</param>
/// <param name="Tracking">Extra room after the letter.</param>
/// <param name="Color">Null for the text's own colour.</param>
internal readonly record struct Letter(char Character, Sprite? Sprite, float Size, float Rise, float Tracking, Color? Color);
