/*
 * Photographs each face mark on six kinds of wearer, each staged as both hero and rival to get
 * both facings. What a fighter wears is steered through shared customization state:
 * DressEveryoneIn leaves one item unlocked and turns random choice on. That has to happen before
 * Ring.Stage, which brings the fighters in.
 */
namespace GlassJaw.Playtest;

/// <summary>Puts every face mark on both facings, on the bosses, and round the eyes that it has to make room for.</summary>
public sealed class MarksVerb : Verb
{
    /// <summary>
    /// The first word is the name looked up in levels/loadouts, after the # sign.
    /// </summary>
    private static readonly (string Loadout, Eyes.EyeType Eyes)[] Wearers =
    [
        ("brawler", Eyes.EyeType.normal), ("midboss", Eyes.EyeType.angry), ("boss", Eyes.EyeType.closed),
        ("brawler", Eyes.EyeType.kids), ("brawler", Eyes.EyeType.alien), ("brawler", Eyes.EyeType.cyclops),
    ];

    public override string Usage => "marks [--out DIR] [--size PIXELS]";
    public override string Purpose => "Shows each face mark on each kind of head.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        // Six wearers on two sides make 12 columns, so each mark has a row to itself.
        using var sheet = new ContactSheet(game, 2 * Wearers.Length, options.Number("size", 110));
        var ring = new Ring(game);
        // Marks without a prefab to attach are left out, and out of the count too.
        var marks = CustomizationManager.I.faceEquippables.FindAll(mark => mark.attachmentPrefab != null);
        foreach (var mark in marks)
        {
            foreach (var (style, eyes) in Wearers)
            {
                DressEveryoneIn(mark);
                DressEveryoneIn(CustomizationManager.I.eyesEquippables.First(item => item.eyeType == eyes));
                var loadout = Content.Load<CharacterData>("levels/loadouts#" + style);
                ring.Stage(new Matchup(loadout, loadout), gap: 5);
                foreach (var corner in (Corner[])[ring.Hero, ring.Rival])
                {
                    sheet.Region = new Bounds(corner.Fighter.Owner.Child("Head").Position, new Vector2(0.65f));
                    sheet.Add();
                }
            }
        }

        if (options.OutFolder() is { } folder)
            sheet.Save(Path.Combine(folder, "marks.png"));
        return $"{marks.Count} marks on {2 * Wearers.Length} heads each";
    }

    // The computer's fighters wear only what chance draws, so chance is left one item to draw.
    private static void DressEveryoneIn(Equippable item)
    {
        // Writes the lock of every item of the type, so a call undoes the last one for that type
        // and leaves other types alone.
        foreach (var other in CustomizationManager.I.Items(item.type))
            other.isLocked = other != item;
        GameSettings.IsEquipRandom.ForEach(wearer => wearer[item.type] = true);
    }
}
