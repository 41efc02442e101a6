namespace Game.Controllers.Gameplay;

public sealed partial class SoundController
{
    /// <summary>Plays the variants of one sound, in turn or at random, and no more often than its data allows.</summary>
    private sealed class SoundPlayer(List<AudioSource> sources, SoundData data)
    {
        private readonly List<AudioSource> _sources = sources;
        private readonly SoundData _data = data;

        // Its own generator, so that sounds never disturb the game's seeded draws.
        private readonly RandomSource _randomizer = new((int)Clock.UtcNow.Ticks);
        private float _timeStamp;
        private int _previousRandomIndex = -1;
        private int _iteration;

        public void Play()
        {
            if (_data.MinInterval > 0)
            {
                if (Clock.UnscaledTime - _timeStamp < _data.MinInterval)
                    return;

                _timeStamp = Clock.UnscaledTime;
            }

            _sources.GetLooped(_data.Randomize ? DrawIndex() : _iteration++).Play();
        }

        public void Stop() => _sources.ForEach(static source => source.Stop());

        private int DrawIndex()
        {
            var index = _randomizer.Range(0, _sources.Count);
            return _previousRandomIndex = index == _previousRandomIndex ? index + 1 : index;
        }
    }
}
