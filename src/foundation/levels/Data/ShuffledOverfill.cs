namespace Modules.LevelSpawner.Data;

/// <summary>A list of levels that goes on without end by shuffling its tail.</summary>
internal sealed class ShuffledOverfill
{
    private readonly string[] _levels;
    private readonly int _start;
    private readonly RandomIDShuffle _shuffle;

    public ShuffledOverfill(string[] levels, int start, int episodeLength, string saveKey)
    {
        _levels = levels;
        _start = start < levels.Length ? start : 0;
        _shuffle = new RandomIDShuffle(saveKey, levels.Length - _start, episodeLength);
    }

    public string Get(int id) => _levels[id < _levels.Length ? id : _shuffle.Get(id - _start) + _start];
}
