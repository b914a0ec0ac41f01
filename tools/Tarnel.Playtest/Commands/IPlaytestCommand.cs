using System.CommandLine;

namespace Tarnel.Playtest;

/// <summary>One command of this program. Every class that implements it is found and offered.</summary>
internal interface IPlaytestCommand
{
    Command Create();
}
