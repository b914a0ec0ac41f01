/*
 * An exception told apart by its type alone, without data of its own.
 */
namespace Tarnel.Game.Content.Assets;

public sealed class LoadLevelException : Exception;
