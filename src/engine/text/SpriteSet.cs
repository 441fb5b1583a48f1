namespace Vantorra.Engine.Text;

/// <summary>The pictures that a label's sprite tags name by number.</summary>
public sealed class SpriteSet(params Sprite[] sprites)
{
    public Sprite? At(int index) => sprites.ElementAtOrDefault(index);
}
