/*
 * Declares each sound as a field whose initialiser calls Once or Loop, and both go through Record,
 * which adds the sound to Everything. The recipe is wrapped in a function that takes a buffer of
 * samples, lays the waves on a Tape and finishes it with echo and peak. Loops are listed in
 * Looping as well. AddSounds then offers some of the sounds to a catalog under the paths in Paths.
 * The order of the fields matters: lists first, then sounds, then paths.
 */
using System.Runtime.CompilerServices;

namespace Brisola.Resources.Sounds;

/// <summary>
/// Every sound of the game: its length, its loudest sample, how much of the hall is heard in it, and its recipe.
/// Keep the sounds of open play short, as a speaker that is busy drops the next one.
/// </summary>
public static class SoundBank
{
    // These two come first: the sounds below add themselves as they are made.
    static readonly List<Sound> Everything = [];
    static readonly List<Sound> Looping = [];

    /// <summary>
    /// Shares its recipe with FastTune. Only the length differs, about 38.1 s against 34.3 s, and
    /// Anthem.Play finds the tempo from that.
    /// </summary>
    public static readonly Sound MenuTune = Loop(Anthem.LengthAt(tempo: 126), peak: 0.55f, hall: 0.16f, Anthem.Play);
    public static readonly Sound FastTune = Loop(Anthem.LengthAt(tempo: 140), peak: 0.55f, hall: 0.12f, Anthem.Play);
    public static readonly Sound CrowdMurmur = Loop(16, peak: 0.24f, hall: 0.7f, Crowd.Murmur);
    public static readonly Sound DrumBeat = Loop(TerraceDrums.Length, peak: 0.3f, hall: 0.45f, TerraceDrums.Snares);
    public static readonly Sound DrumBass = Loop(TerraceDrums.Length, peak: 0.24f, hall: 0.45f, TerraceDrums.Basses);

    /// <summary>
    /// A one-off fades over its last third, here from 0.2 s on, so a recipe should have made its
    /// point before then.
    /// </summary>
    public static readonly Sound Kick = Once(0.3f, peak: 0.75f, hall: 0.22f, Foley.Kick);
    public static readonly Sound PowerKick = Once(0.4f, peak: 0.85f, hall: 0.25f, Foley.PowerKick);
    public static readonly Sound Pass = Once(0.22f, peak: 0.55f, hall: 0.2f, Foley.Pass);
    public static readonly Sound Bounce = Once(0.28f, peak: 0.85f, hall: 0.25f, Foley.Bounce);
    public static readonly Sound Squeak = Once(0.36f, peak: 0.32f, hall: 0.25f, Foley.Squeak);
    public static readonly Sound Post = Once(0.38f, peak: 0.7f, hall: 0.2f, Foley.Post);
    public static readonly Sound Net = Once(0.4f, peak: 0.45f, hall: 0.15f, Foley.Net);
    public static readonly Sound BodyHit = Once(0.28f, peak: 0.6f, hall: 0.2f, Foley.BodyHit);
    public static readonly Sound Catch = Once(0.28f, peak: 0.65f, hall: 0.2f, Foley.Catch);
    public static readonly Sound Fall = Once(0.38f, peak: 0.5f, hall: 0.2f, Foley.Fall);
    public static readonly Sound Whistle = Once(0.38f, peak: 0.26f, hall: 0.22f, Foley.Whistle);
    public static readonly Sound FinalWhistle = Once(2, peak: 0.28f, hall: 0.25f, Foley.FinalWhistle);
    public static readonly Sound Explosion = Once(1.1f, peak: 0.85f, hall: 0.25f, Foley.Explosion);

    /// <summary>
    /// The crowd takes far more hall than the sounds of the ball; hall is the level at which the
    /// echo is added to the dry sound.
    /// </summary>
    public static readonly Sound GoodSave = Once(0.38f, peak: 0.45f, hall: 0.5f, Crowd.Gasp);
    public static readonly Sound Cheer = Once(4.5f, peak: 0.75f, hall: 0.6f, Crowd.Cheer);
    public static readonly Sound Groan = Once(2, peak: 0.5f, hall: 0.6f, Crowd.Groan);

    public static readonly Sound Button = Once(0.14f, peak: 0.45f, hall: 0.06f, Foley.Button);
    public static readonly Sound Typewriter = Once(0.07f, peak: 0.3f, hall: 0.05f, Foley.Typewriter);
    public static readonly Sound Tick = Once(0.06f, peak: 0.25f, hall: 0.05f, Foley.Tick);
    public static readonly Sound Coin = Once(0.4f, peak: 0.32f, hall: 0.1f, Jingles.Coin);
    public static readonly Sound Chest = Once(1.5f, peak: 0.55f, hall: 0.25f, Jingles.Chest);
    public static readonly Sound GoalSignal = Once(0.8f, peak: 0.45f, hall: 0.2f, Jingles.Goal);
    public static readonly Sound TopCornerSignal = Once(1.1f, peak: 0.5f, hall: 0.2f, Jingles.TopCorner);
    public static readonly Sound RoundUp = Once(1.2f, peak: 0.55f, hall: 0.25f, Jingles.RoundUp);
    public static readonly Sound StageClear = Once(1.1f, peak: 0.7f, hall: 0.2f, Jingles.StageClear);
    /// <summary>
    /// The phrase takes two seconds and the rest is room for the echo, though the closing fade
    /// already begins at about 1.87 s.
    /// </summary>
    public static readonly Sound Win = Once(2.8f, peak: 0.7f, hall: 0.25f, Jingles.Win);
    public static readonly Sound Lose = Once(2.2f, peak: 0.55f, hall: 0.3f, Jingles.Lose);

    /// <summary>
    /// Must stay below the sounds, because the table copies the fields as they are when it is
    /// initialised. Sounds without a path are reached through their fields.
    /// </summary>
    static readonly (string Path, Sound Sound)[] Paths =
    [
        ("Sound/shoot", PowerKick),
        ("Sound/goalkeeper_catch", Catch),
        ("Sound/whistle", Whistle),
        ("Sound/crowd_goal", Cheer),
        ("Sound/crowd_out", Groan),
        ("Sound/button", Button),
        ("Sound/ball_hit_bar", Post),
        ("Sound/ball_hit_net", Net),
        ("Sound/ball_hit_player_wall", BodyHit),
        ("Sound/ball_hit_goal_signal", GoalSignal),
        ("Sound/ball_hit_goal_extra_signal", TopCornerSignal),
        ("Sound/BG_crowd", CrowdMurmur),
        ("Sound/BG_Football_Menu", MenuTune),
        ("Sound/BG_Football_Fast", FastTune),
    ];

    /// <summary>
    /// In order of declaration, loops included. Reading it first runs the initialisers above, so
    /// the list is already full.
    /// </summary>
    public static IReadOnlyList<Sound> All => Everything;

    /// <summary>The sounds whose end runs into their start.</summary>
    public static IReadOnlyList<Sound> Loops => Looping;

    /// <summary>Registers the sounds that the rules ask for by path.</summary>
    public static ContentCatalog AddSounds(this ContentCatalog catalog)
    {
        // Each pass has its own variables, so each function keeps its own sound and hands out that
        // same one on every call.
        foreach (var (path, sound) in Paths)
            catalog.AddResource(path, () => sound);
        return catalog;
    }

    /// <summary>
    /// The compiler fills in the name of the field being initialised, such as "Kick", so renaming a
    /// field renames its sound.
    /// </summary>
    static Sound Once(float seconds, float peak, float hall, Action<Tape> recipe, [CallerMemberName] string name = "") =>
        Record(name, seconds, peak, hall, recipe, isLoop: false);

    /// <summary>
    /// Takes the caller's name here and passes it on, since a name captured any deeper would be
    /// "Loop" and not the field's.
    /// </summary>
    static Sound Loop(float seconds, float peak, float hall, Action<Tape> recipe, [CallerMemberName] string name = "")
    {
        Looping.Add(Record(name, seconds, peak, hall, recipe, isLoop: true));
        return Looping[^1];
    }

    static Sound Record(string name, float seconds, float peak, float hall, Action<Tape> recipe, bool isLoop)
    {
        Everything.Add(new Sound(name, seconds, samples =>
        {
            // The flag decides two things on the tape: a loop wraps what runs off its end and
            // skips the closing fade, while a one-off drops the overrun and fades.
            var tape = new Tape(samples, isLoop);
            recipe(tape);
            // Comes after the recipe because it measures the loudest sample, echo included, and
            // scales everything to the peak.
            tape.Finish(peak, hall);
        }));
        return Everything[^1];
    }
}
