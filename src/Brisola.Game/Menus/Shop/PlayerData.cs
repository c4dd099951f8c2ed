namespace Brisola.Game.Menus;

/// <summary>A model's wardrobe. Item numbers index the lists.</summary>
public sealed class PlayerData
{
    public required Texture[] Skin { get; init; }

    /// <summary>By kit colour.</summary>
    public required Texture[] OutFit { get; init; }

    /// <summary>By shirt style.</summary>
    public required SceneObject[] Out_fit { get; init; }

    public required SceneObject[] Beard { get; init; }
    public required SceneObject[] Hair { get; init; }

    public void Wear(PlayerLook look, Material skin, Material kit)
    {
        ShowOnly(Hair, look.Hair);
        ShowOnly(Beard, look.Beard);
        ShowOnly(Out_fit, look.ShirtStyle);
        skin.Texture = Skin[Known(look.Skin, Skin.Length)];
        kit.Texture = OutFit[Known(look.KitColour, OutFit.Length)];
    }

    static void ShowOnly(SceneObject[] pieces, int number)
    {
        foreach (var (index, piece) in pieces.Index())
            piece.Active = index == Known(number, pieces.Length);
    }

    // A number from a damaged save must not leave a footballer without a shirt.
    static int Known(int number, int count) => number >= 0 && number < count ? number : 0;
}
