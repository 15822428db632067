using System.Runtime.InteropServices;

namespace GlassJaw.Playtest;

/// <summary>The sound of a real fight through the real mixer, at the volumes that a new player has, and when each sound began.</summary>
public sealed record FightMix(Vector2[] Frames, List<(string Group, int Frame, float Pan)> Sounds)
{
    /// <summary>One seed always gives the same fight, so two recordings differ by the music alone.</summary>
    public static FightMix Record(int levelsBeaten, long seed, float seconds, bool withMusic)
    {
        using var game = new GameDriver(seed).BootToTitle(levelsBeaten);
        Audio.StartOutput().Wait();
        game.StartFight();
        Audio.MusicVolume *= withMusic ? 1 : 0;

        // What the menus played was never mixed, and would all sound at once.
        Audio.Mix(new float[10 * Audio.SampleRate]);

        var framesPerStep = (int)(Audio.SampleRate / game.FrameRate);
        var mix = new FightMix(new Vector2[(int)(seconds * game.FrameRate) * framesPerStep], []);
        var (frame, wasInRound) = (0, false);
        Audio.Played += (group, _, pan) => mix.Sounds.Add((group, frame, pan));
        for (; frame < mix.Frames.Length; frame += framesPerStep)
        {
            var inRound = GameManager.i.currentState == GameManager.GameStates.Round;
            if (inRound && !wasInRound)
            {
                Array.Clear(GameManager.i.scores);
                Referee.SeatTheComputer();
            }

            wasInRound = inRound;
            game.Step();
            Audio.Mix(MemoryMarshal.Cast<Vector2, float>(mix.Frames.AsSpan(frame, framesPerStep)));
        }

        return mix;
    }
}
