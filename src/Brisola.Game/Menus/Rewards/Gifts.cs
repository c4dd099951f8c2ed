namespace Brisola.Game.Menus;

/// <summary>One reward of the gift and the chest. A coin gift's description begins with its amount in two digits.</summary>
public sealed record Gifts(string GiftDescritpion, Texture GiftSprite)
{
    /// <summary>What a coin gift pays.</summary>
    public int Coins => int.Parse(GiftDescritpion[..2]);
}
