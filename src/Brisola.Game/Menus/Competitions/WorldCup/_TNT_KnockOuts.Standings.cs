namespace Brisola.Game.Menus;

// The bracket in the preference store. The player starts in slot 0, and between two computer teams the lower slot goes through.
public sealed partial class _TNT_KnockOuts
{
    public const int Rounds = 3;
    const int SemiFinalists = 4;

    static readonly StoredInt Played = new("WC_TNT_KnockOutsPlayed");
    static readonly StoredInt LastWon = new("WC_TNT_SaveProgress");
    static StoredText SemiFinalist(int index) => new($"{index}WC_TNT_Samifinalist");

    /// <summary>The player came back from the bracket, and needs no telling that he has qualified.</summary>
    public static bool dontShowPopup;

    /// <summary>The player won the last knockout match.</summary>
    public static bool KnockOutWon => isProgressSaved() == 1;

    public static int GetKnockOutsPlayed() => Played.Read();
    public static void SetKnockOutsPlayed() => Played.Write(Played.Read() + 1);
    public static int isProgressSaved() => LastWon.Read();
    public static void SaveProgress(int won) => LastWon.Write(won);
    public static string GetSamiFinaliest(int index) => SemiFinalist(index).Read();
    public static string GetFinalist() => GetSamiFinaliest(2);

    public static void SetSamiFinalist()
    {
        for (var index = 0; index < SemiFinalists; index++)
            SemiFinalist(index).Write(_TNT_WC.GetQualifiers(2 * index));
    }

    internal static void ClearResults()
    {
        Played.Write(0);
        SaveProgress(0);
        dontShowPopup = false;
    }

    static string OpponentIn(int round) => round switch
    {
        0 => _TNT_WC.GetQualifiers(1),
        1 => GetSamiFinaliest(1),
        _ => GetFinalist(),
    };
}
