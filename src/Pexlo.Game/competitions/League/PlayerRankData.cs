/// <summary>One row of the league table: a name, a flag and a score. Rows live for the run and are never saved.</summary>
public sealed class PlayerRankData(string name, Picture? country, int score)
{
    public string Name { get; private set; } = name;

    public Picture? Country { get; private set; } = country;

    public int Score { get; private set; } = score;

    public void SetName(string value) => Name = value;

    public void SetCountry(Picture? value) => Country = value;

    public void SetScore(int value) => Score = value;
}
