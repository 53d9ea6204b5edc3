namespace Zephrin.App.Landscapes;

/// <summary>The looks of the campaign's regions, in the order in which they are played.</summary>
public enum Landscape
{
    Meadow,
    Forest,
    Beach,
    Desert,
    Canyon,
    Snow,
    Volcano,
}
