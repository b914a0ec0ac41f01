/*
 * Lists the challenge kinds, whose lower-cased names form part of file addresses.
 */
namespace Tarnel.Formats.Modes.ChallengeCoin;

public enum ChallengeType
{
    None,
    Balloon,
    Thief,
    Puppies,
    Diamond,
}
