namespace Apsis.Platform;

public enum PathShape
{
    Straight,
    CatmullRom,
}
