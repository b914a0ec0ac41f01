/*
 * Holds one game run, which HeadlessHost steps after advancing the clock and finally disposes.
 */
namespace Tarnel.Engine;

public sealed class GameRun;
