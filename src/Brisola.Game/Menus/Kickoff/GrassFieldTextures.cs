/*
 * Lets the player page through the grounds in a ring. Each step goes through Show, which keeps the
 * number, loads the floor and the picture for it, and writes the description. The first frame only
 * lays a random floor.
 */
namespace Brisola.Game.Menus;

/// <summary>Steps through three grounds, each with a picture and a description.</summary>
public sealed class GrassFieldTextures : Component
{
    /// <summary>
    /// Has to match the number of entries in Details and the numbered textures.
    /// </summary>
    public const int Grounds = 3;

    static readonly string[] Details =
    [
        "CITY STADIUM\n\nCapacity: 30,000\nWeather: Mild Cold\nTemperature: 3° C/ 37.4°F\nWind:  7km/h South East",
        "STREET STADIUM\n\nCapacity: 0\nWeather: Normal\nTemperature: 4° C/ 39.2°F\nWind:  7km/h South",
        "PRO SOCCER STADIUM\n\nCapacity: 15,000\nWeather: Extreme Cold\nTemperature: 0° C/ 32°F\nWind:  10km/h North West",
    ];

    /// <summary>Counts from 1.</summary>
    int _ground = 1;

    public required Picture fieldTexture { get; init; }
    public required Material randomFields { get; init; }
    public required Label stadiumDetails { get; init; }

    public static string FloorPath(int ground) => $"Grass/ground{ground}";

    public static string PicturePath(int ground) => $"Grass1/ground{ground}";

    /// <summary>
    /// Wraps round: up from 3 gives 1, and down from 1 gives 3.
    /// </summary>
    public void textureUp() => Show(_ground == Grounds ? 1 : _ground + 1);

    public void textureDown() => Show(_ground == 1 ? Grounds : _ground - 1);

    /// <summary>
    /// Grounds count from 1 and the array from 0, so ground 3 reads entry 2.
    /// </summary>
    public void stadiumDetailsFunction() => stadiumDetails.Text = Details[_ground - 1];

    /// <summary>
    /// The upper bound is exclusive, so this draws 1, 2 or 3.
    /// </summary>
    protected override void OnFirstFrame() => randomFields.Texture = Resource.Get<Texture>(FloorPath(Dice.Cosmetic.Int(1, Grounds + 1)));

    void Show(int ground)
    {
        _ground = ground;
        randomFields.Texture = Resource.Get<Texture>(FloorPath(ground));
        fieldTexture.Texture = Resource.Get<Texture>(PicturePath(ground));
        stadiumDetailsFunction();
    }
}
