namespace Brisola.Game.Menus;

// Which look items are owned and which are worn.
public partial class PlayerProfiler
{
    /// <summary>The members' names are part of the stored keys.</summary>
    public enum Charactaristic { Skin, Outfit, Beard, Hair, Balls, Shirt }

    public const int TeamSize = 4;

    static readonly StoredInt ShirtStyle = new("Shirt");

    public static bool IsPurchased(Charactaristic kind, int number) => Owned(kind, number).Read();

    public static void PurchaseProperty(Charactaristic kind, int number) => Owned(kind, number).Write(true);

    /// <summary>The item that a footballer wears; for the outfit, its kit colour.</summary>
    public static int GetSelectedProperty(Charactaristic kind, int playerNumber) => Chosen(kind, playerNumber).Read();

    public static void SetSelectedProperty(Charactaristic kind, int playerNumber, int index)
    {
        // The whole side wears one kit.
        foreach (var player in kind == Charactaristic.Outfit ? Enumerable.Range(0, TeamSize) : [playerNumber])
            Chosen(kind, player).Write(index);
    }

    public static int GetShirtStyle() => ShirtStyle.Read();

    public static void SetShirtStyle(int style) => ShirtStyle.Write(style);

    static StoredFlag Owned(Charactaristic kind, int number) => new($"Is_unlock{kind}{number}");

    static StoredInt Chosen(Charactaristic kind, int player) => new($"Seleceted{kind}{player}");
}
