namespace Korvell.Game.Models.Maps;

/// <summary>The distances at which a part of the scenery is drawn.</summary>
[Flags]
internal enum Sight
{
    Near = 1,
    Middle = 2,
    Far = 4,

    /// <summary>Not drawn at all, but a shadow as it stands.</summary>
    Shadow = 8,

    Close = Near | Middle,
    Distant = Middle | Far,
    Always = Near | Middle | Far,
}
