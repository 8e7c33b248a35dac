/*
 * Moves props from a pool to places drawn at random, either a daily few or one for every start
 * position as far as the pool reaches.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Scatters a little money about the house.</summary>
public sealed class MoneyInHouseSpawner
{
    public List<Transform> points = [];
    public List<MoneyProp> pool = [];
    public List<Transform> startPositions = [];
    public int dailyRandom = 3;

    public void UpdateMoneyRandom() => Scatter(points, dailyRandom);

    public void InitMoneyForGameStart() => Scatter(startPositions, startPositions.Count);

    private void Scatter(List<Transform> places, int count)
    {
        // Places are drawn from a copy, so the caller's list stays whole and no entry is used
        // twice in one round. There must be a place for each prop taken.
        List<Transform> free = [.. places];
        foreach (MoneyProp money in pool.Take(count))
        {
            Transform place = free.RemoveRandom()!;
            money.Object.SetActive(true);
            money.Transform.SetPose(place.Position, place.Rotation);
        }
    }
}
