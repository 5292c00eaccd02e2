/*
 * Fills the gear side of the hero screen and changes what the shown hero wears. ShowGears binds
 * each slot to the hero, and a tap goes through ChoiceGearSlot to the detail panel or, for an
 * empty slot, straight to the list of gear. Each change ends in ShowHero, which redraws the slots,
 * the power and the notices.
 */
namespace Vellmarch.UI;

public sealed partial class HeroPanel
{
    private void ShowGears(HeroData hero)
    {
        foreach ((int index, HeroGearSlot slot) in heroGearSlots.Index())
        {
            // Slot ids count from 1 and the array from 0: heroGearSlots[0] shows slot id 1, and
            // OneClickEquip subtracts the 1 again.
            int slotId = index + 1;
            slot.Init(hero.GetEquippedGear(slotId), _ => ChoiceGearSlot(hero, slot, slotId), index);
            slot.imgNoti.SetActive(hero.CanOneClickEquip(slotId));
        }
    }

    private void ChoiceGearSlot(HeroData hero, HeroGearSlot slot, int slotId)
    {
        if (slot.gearData == null)
        {
            OfferGear(hero, slotId);
            return;
        }
        Root.ShowGearDetailPanel(
            slot,
            unEquipAction: _ =>
            {
                hero.UnEquipGear(slotId);
                ShowHero();
            },
            changeAction: _ => OfferGear(hero, slotId)
        );
    }

    private void OfferGear(HeroData hero, int slotId) =>
        Root.ShowListGearsPanel(
            Game.GearsGroup.GetAllGearDatasUnEquip(slotId),
            gear =>
            {
                hero.EquipGear(slotId, gear.id);
                ShowHero();
            }
        );

    private void UnEquipAll(HeroData hero)
    {
        hero.UnEquipAllGear();
        ShowHero();
        Config.LogEvent(TrackingConstants.CLICK_HEROES_GEAR_UNEQUIP_ALL);
    }

    private void OneClickEquip(HeroData hero)
    {
        // The ids from SLOT_WEAPON to SLOT_ACCESSORY must stay consecutive, as the loop counts
        // through them.
        for (int slotId = IDs.SLOT_WEAPON; slotId <= IDs.SLOT_ACCESSORY; slotId++)
        {
            if (hero.EquipBestGear(slotId))
                UIFXManager.instance.PlayStarMiniFX(heroGearSlots[slotId - 1]);
        }
        ShowHero();
        Config.LogEvent(TrackingConstants.CLICK_HEROES_GEAR_ONE_CLICK_EQUIP);
    }
}
