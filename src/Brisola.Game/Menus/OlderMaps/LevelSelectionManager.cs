/*
 * Keeps the world map's progress in the preference store: the highest continent, the highest
 * country of each continent, the stars of each country and the player's own country. The static
 * methods read and write the store directly and need no instance. The instance, reached through
 * mInstance, holds what the map screens have chosen, so that the country screen knows which
 * continent to list.
 */
namespace Brisola.Game.Menus;

/// <summary>The progress on the world map. No menu leads to the map any more.</summary>
public sealed class LevelSelectionManager : Component
{
    /// <summary>The number of the last continent.</summary>
    public const int totalNumberOfMaps = 5;

    static readonly StoredText OwnCountry = new("SELECTED_OWN_TEAM");
    static readonly StoredInt HighestMap = new("HIGHEST_UNLOCKED_MAP");
    /// <summary>
    /// One entry per continent, such as HIGHEST_UNLOCKED_COUNTRY_FOR_MAP_2. A changed key would
    /// lose the progress saved under the old one.
    /// </summary>
    static StoredInt HighestCountry(int continent) => new($"HIGHEST_UNLOCKED_COUNTRY_FOR_MAP_{continent}");
    static StoredInt Stars(string code) => new($"STARS_{code}");

    public static LevelSelectionManager? mInstance;

    public string selectedOwnCountry = "", selectedOponentCountry = "";
    public int selectedMapNumber;

    /// <summary>
    /// A number outside 0 to 5 gives two empty codes, not an empty list or an exception.
    /// </summary>
    public static string[] teamsForContinent(int continent) => continent switch
    {
        0 => ["USA", "MEX"],
        1 => ["HON", "CRC", "COL", "ECU", "BRA", "CHI", "URU", "ARG"],
        2 => ["ALG", "GHA", "NGA", "CIV", "CMR"],
        3 => ["AUS"],
        4 => ["IRN", "JPN", "KOR"],
        5 => ["RUS", "ENG", "NED", "GER", "BEL", "FRA", "SUI", "CRO", "BIH", "ESP", "POR", "ITA", "GRE"],
        _ => ["", ""],
    };

    public static int GetHighestUnlockedMap() => HighestMap.Read();
    public static void SetHighestUnlockedMap(int continent) => HighestMap.Save(continent);
    public static int GetHighestUnlockedCountry(int continent) => HighestCountry(continent).Read();
    public static void SetHighestUnlockedCountry(int continent, int country) => HighestCountry(continent).Save(country);
    public static int GetStarsForCountry(string code) => Stars(code).Read();

    /// <summary>Keeps the best.</summary>
    public static void setStarsForCountry(string code, int stars)
    {
        // With 2 stars stored, 3 replaces them, while 1 or another 2 writes nothing.
        if (stars > GetStarsForCountry(code))
            Stars(code).Write(stars);
    }

    public void SetOwnCountry(string code)
    {
        OwnCountry.Write(selectedOwnCountry = code);
        PreferenceStore.Flush();
    }

    public void resetLevelData()
    {
        selectedOwnCountry = selectedOponentCountry = "";
        PreferenceStore.Remove(HighestMap.Key);
        PreferenceStore.Remove(OwnCountry.Key);
        // The bound is included because totalNumberOfMaps is the last continent's number: 0 to 5
        // makes six. Stars are stored by country, so they are removed code by code.
        for (var continent = 0; continent <= totalNumberOfMaps; continent++)
        {
            PreferenceStore.Remove(HighestCountry(continent).Key);
            foreach (var code in teamsForContinent(continent))
                PreferenceStore.Remove(Stars(code).Key);
        }
    }

    protected override void OnCreated() => this.PublishOnce(ref mInstance);

    protected override void OnFirstFrame() => selectedOwnCountry = OwnCountry.Read();
}
