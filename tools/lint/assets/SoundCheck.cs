namespace Quen.Lint;

/// <summary>Every sound that a row names is packed.</summary>
internal sealed class SoundCheck : Check
{
    protected override void Inspect()
    {
        Tables.Period.DataList.FindAll(row => row.RobberyName != "" || row.SoundName != "").ForEach(row => Sound(row, row.SoundName));
        Tables.HurtInfo.DataList.ForEach(row => Sound(row, row.EffName));
    }

    private void Sound(ConfigRecord row, string name) => Require(row, Assets.HasSound(name), $"there is no sound SFX/{name}");
}
