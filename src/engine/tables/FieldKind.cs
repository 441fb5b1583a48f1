namespace Vantorra.Engine.Tables;

/// <summary>What a field holds. A colour is written "#RRGGBB"; a sprite or a template, as its resource path.</summary>
public enum FieldKind
{
    Int,
    Float,
    Bool,
    Text,
    Color,
    Sprite,
    Template,
    IntList,
    TextList,
}
