namespace Veltria.Game;

public partial class Unit
{
    const int BarDelaySteps = 60, HitsToFillFlashGauge = 40;

    // The HP bar. Of the front and the back bar, the one that shows less is always in front.
    internal Picture Front_slider = null!, Back_slider = null!, MAX_slider = null!;

    /// <summary>Trails behind the HP, so that the size of a change can be seen.</summary>
    float View_HP;

    int HP_bar_cnt;
    bool lastChangeHurt;

    /// <summary>Stays true at 0 HP, until the unit's death has been played.</summary>
    public bool survive_flag { get; private set; } = true;

    /// <summary>Setting it takes the unit off the board, with all its buffs, or puts it back.</summary>
    public bool SURVIVE_flag
    {
        get => survive_flag;
        set
        {
            survive_flag = value;
            if (!value)
                ClearBuffs();
            Active = value;
        }
    }

    /// <summary>Stands the unit up again, with nothing planned.</summary>
    public void Revive()
    {
        change_img_list.Clear();
        Damage_base_XYZ = default;
        SURVIVE_flag = true;
        Reset_Action_Knd();
    }

    /// <summary>Changes the HP, or with <paramref name="MAX_flag"/> its ceiling. Being hurt fills the player's flash gauge.</summary>
    /// <param name="attack_num">The hits of the whole action, which share one portion of the gauge.</param>
    public void Add_Damage(int damage_val, bool MAX_flag, int attack_num)
    {
        if (MAX_flag)
            NOW_MAX_HP = Math.Clamp(NOW_MAX_HP + damage_val, 0, MAX_HP);
        else
            HP = Math.Clamp(HP + damage_val, 0, MAX_HP);
        HP = Math.Min(HP, NOW_MAX_HP);

        lastChangeHurt = damage_val < 0;
        HP_bar_cnt = 0;
        if (lastChangeHurt && !Enemy_flag)
            BATTLE_DATA.FLASH_BOM_GAUGE += BATTLE_DATA.MAX_FLASH_BOM_GAUGE / HitsToFillFlashGauge / attack_num;
    }

    /// <summary>A ceiling falls with the maximum, but does not rise with it.</summary>
    void EnforceCeilings()
    {
        NOW_MAX_HP = Math.Min(NOW_MAX_HP, MAX_HP);
        NOW_MAX_MP = Math.Min(NOW_MAX_MP, MAX_MP);
        HP = Math.Min(HP, NOW_MAX_HP);
        MP = Math.Min(MP, NOW_MAX_MP);
    }

    void UpdateHPBar()
    {
        float max = MAX_HP;
        if (HP_bar_cnt++ >= BarDelaySteps)
            View_HP += Math.Clamp(HP - View_HP, -max / 100, max / 100);

        Back_slider.Color = lastChangeHurt ? UnitLayout.HurtColor : UnitLayout.HealedColor;
        (Front_slider.Fill, Back_slider.Fill) = lastChangeHurt ? (HP / max, View_HP / max) : (View_HP / max, HP / max);
        MAX_slider.Fill = NOW_MAX_HP / max;
    }
}
