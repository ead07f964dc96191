namespace Rukomo.Engine;

/// <summary>Where sounds go to be heard.</summary>
public interface ISoundOutput
{
    void Start(Voice voice);
}
