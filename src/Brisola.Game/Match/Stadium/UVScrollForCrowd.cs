namespace Brisola.Game.Match;

/// <summary>Plays a sprite sheet, left to right and top to bottom. The mesh's texture coordinates cover the first cell.</summary>
public sealed class UVScrollForCrowd : Component
{
    public required Material spriteSheetMaterial;
    public required int spriteCount;
    public required int uvAnimationTileX;
    public required int uvAnimationTileY;
    public int framesPerSecond;

    float startTime;

    protected override void OnFrame()
    {
        var frame = (int)((Clock.Now - startTime) * framesPerSecond);
        if (frame >= spriteCount)
            (startTime, frame) = (Clock.Now, 0);
        var (vIndex, uIndex) = Math.DivRem(frame % (uvAnimationTileX * uvAnimationTileY), uvAnimationTileX);
        spriteSheetMaterial.TextureOffset = new Vector2(uIndex, vIndex) / new Vector2(uvAnimationTileX, uvAnimationTileY);
    }
}
