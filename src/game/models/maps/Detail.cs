namespace Korvell.Game.Models.Maps;

/// <summary>The distances at which a part of the scenery is drawn.</summary>
[Flags]
internal enum Detail
{
    Near = 1,
    Middle = 2,
    Far = 4,
    Close = Near | Middle,
    Distant = Middle | Far,
    Always = Near | Middle | Far,
}
