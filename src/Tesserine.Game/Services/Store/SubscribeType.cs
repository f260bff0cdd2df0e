/*
 * Names the VIP plans; None, the default value, means no choice.
 */
namespace Tesserine.Game.Services;

public enum SubscribeType
{
    None,
    Weekly,
    Monthly,
    Yearly,
}
