/// <summary>
/// Holds an English text and returns it whatever language is asked for.
/// </summary>
public sealed class Multilingual
{
    public string en = "";

    public string In(int language) => en;
}
