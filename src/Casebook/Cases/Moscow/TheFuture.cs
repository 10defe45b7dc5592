using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Arseny Golubev burnt his own shop, The Future (imported mobile phones and pagers, Novoslobodskaya Street),
// in the small hours of Wednesday 14 January 2004, the night of Old New Year, for the insurance. He had raised the stock
// cover from 1.2 to 3.5 million roubles from 1 January (the insurer's letter), and on Tuesday at half past five he had
// the whole stock, 212 phones and 40 pagers, carried out of the back door into a trader's van and locked in his garage
// (the trader Tolik's message on the tape; the gatekeeper's book, 17:58 to 18:40; the sealed cartons in the garage,
// whose serial numbers match the claim he faxed on Wednesday morning). He closed the shop at 19:52, bought twenty litres
// of petrol in two canisters at 01:31 (the receipt in his coat), let himself in and switched the alarm off with his own
// code at 01:58, poured the petrol from the storeroom along the counter, stood a thick candle in petrol-soaked rags at
// the storeroom door, switched on the old fan heater at the far end of the counter to blame the wiring, and set the
// alarm again at 02:07. He left the canisters and the rest of the rags and candles in his garage (the gate book, 02:21
// to 02:29); the candle burnt down, the smoke sensor went off at 02:27, and the security firm's calls to his flat at
// 02:29 and 02:41 went unanswered while he claims to have been asleep there since half past eight.
// False trails: Yegor Lapin, the assistant he sacked on 8 January, swore he would be sorry, but gave back his keys and
// had his alarm code deleted that day (diary, alarm log); the "protection men" of December left no forced lock and
// could not know the owner's code; the fireworks of midnight and the lads at the kiosk were gone by half past twelve;
// the back door was broken in by the fire crew with its lock still turned; the alarm was switched off and on again
// by code, not cut; the sign sparked only when the fire reached it; the front window burst outwards in the heat.
// Yegor's angry letter (unpaid wages, "you will be sorry") is the grudge Golubev hoped the police would pick up.

/// <summary>Case 5 of Moscow: a shop called The Future burns on the night of Old New Year.</summary>
public sealed class TheFuture : Case<TheFuture>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "EASY",
        intro: "A shop called The Future burns on the night of Old New Year. Its owner has a lawyer; the ashes do not.",
        hints:
        [
            "The owner will not talk, but his shop and the places he keeps will. Start with who could switch the alarm off.",
            "Set the alarm company's log beside the owner's statement: whose code opened the shop, and at what time?",
            "Where are the phones he claimed for, and what did he buy at half past one in the morning?",
            "Golubev's own code opened the shop at 01:58. Petrol and a candle in rags did the rest; the heater was only switched on to blame the wiring.",
        ],
        Question("Who set fire to The Future?",
            Right("Arseny Golubev: the owner"), "Yegor Lapin: the sacked assistant", "The protection men from December",
            "No one: the old heater caught fire"),
        Question("How was the fire started?",
            "A fan heater left on against the boxes", Right("A candle left in petrol-soaked rags"),
            "A firework through the front window", "A short circuit in the shop sign"),
        Question("When was the fire set?",
            "At closing time on Tuesday evening", "Around midnight with the fireworks",
            Right("Shortly after two in the morning"), "Close to three in the morning"),
        Question("Why was the shop burnt?",
            "Revenge for a sacking without pay", "A warning over unpaid protection",
            Right("To claim insurance on hidden stock"), "An accident: nobody meant it"),
        Question("What was done to make the fire look accidental?",
            "Left the back door unbolted", Right("Switched on the old fan heater"), "Cut the wires of the alarm",
            "Tampered with the neon sign"));

    protected override void Write()
    {
        Opening(
            Page("Wednesday 14 January, 6:10 in the morning", """
                *The telephone again. Outside, the last firecrackers of Old New Year lie in the snow like spent cartridges.*
                Captain Sorokina: A shop burnt out on Novoslobodskaya Street in the night. Phones and pagers, imported. It is called The Future, if you like a joke.
                Captain Sorokina: The fire service says it was not the wiring. The owner, Arseny Golubev, says it was. His lawyer says Golubev will answer nothing until Friday.
                Captain Sorokina: So do not ask him. Read what he left behind.
                """),
            Page("Novoslobodskaya Street", """
                *Black water has frozen on the pavement. Above the door, half a neon sign still reads "The Fut".*
                Sergeant Kuznetsov: The fire officer is Major Gusev. He has left his folder on the counter for you and gone for coffee.
                Sergeant Kuznetsov: The prosecutor has signed a search order for Golubev's flat and anything else he rents. Once the shop tells us where to look, we look.
                """));

        var shop = Search("The Future, burnt out");
        shop.Examine("The counter and the electric heater", """
            An old fan heater stands at the window end of the counter, its plug in the socket, its switch at "on", pushed hard against a stack of boxes. It is scorched only on the side facing the storeroom door. Major Gusev has chalked on it: "Element sound, wiring sound. The fire came to it, not from it."
            """);
        shop.Examine("The storeroom door and the back door", """
            At the storeroom door, the seat of the fire: a black ring on the boards, a crust of candle wax, the tin cup of a thick candle, charred rags of checked flannel. Burnt trails run from it into the storeroom and along the counter, low on the floor; the boards stink of petrol. The back door hangs off its hinges: the crew broke it in at 02:44, and its lock is still shot home.
            """);
        shop.Examine("The shelves of phone boxes", """
            Rows of melted boxes on the shop's shelves, more on the storeroom's racks. In all that ash there is not one battery, not one circuit board, not one lump of a handset. Whatever burnt here was cardboard. The front window burst in the heat: its glass lies out on the pavement, not in the shop.
            """);
        shop.Examine("The alarm panel by the front door", """
            The front door and its shutter were locked and unforced. The security firm, Shchit, has faxed the night's log; Gusev has clipped it to the panel.
            "13.01 19:52 set, code 1 (A. Golubev). 14.01 01:58 unset, code 1. 02:07 set, code 1. 02:27 smoke sensor, storeroom. Calls to owner's flat 02:29, 02:41: no answer; 03:02: answered. Note: code 2 (Y. Lapin) deleted 08.01 at owner's request."
            """);
        var folder = shop.Examine("Major Gusev's folder on the counter", """
            The car-park watchman opposite: fireworks and lads at the kiosk at midnight, gone by half past; at 02:32 smoke under the shutter, at 02:34 the sign sparked and went dark; he rang 01.
            Golubev's statement, 04:10: "Home by half past eight, asleep till the phone woke me at three. It is that heater. Or Yegor Lapin, sacked on the 8th, who swore I would be sorry. Or the men who came for protection money in December."
            """);

        var flat = Search("Golubev's flat", after: folder);
        var tape = flat.Examine("The answering machine", """
            Three messages since Tuesday afternoon.
            17:12, a man who calls himself Tolik: "Arseny, the van is at your back door at half five. Straight to your garage, number 47 at Vostok, we count the boxes there. I'll have them sold in Petersburg within the month."
            02:29 and 02:41, the Shchit night operator: "Mr Golubev, the smoke sensor at your shop... Mr Golubev, the fire brigade is there. Please pick up."
            """);
        flat.Examine("A sheepskin coat in the hall", """
            The leather gloves in its pocket reek of petrol. With them, a receipt from the filling station on Dmitrovskoye Highway: "14.01.04 01:31. AI-92, 20.0 litres, 2 canisters 10 l. Cash." Half past one, when he says he was asleep.
            """);
        flat.Examine("The desk diary", """
            8 January, in Golubev's square hand: "Sacked Yegor. Keys back, Shchit told to delete his code. Good riddance."
            13 January, a list: "Tolik, van 17:30, back door. Candles, thick. Rags. Canisters, full. Heater: counter, ON."
            """);
        flat.Examine("Papers beside the fax machine", """
            A letter from Garant-Polis: at Mr Golubev's request, the stock cover for The Future is raised from 1.2 to 3.5 million roubles from 1 January 2004.
            On the fax, the copy of a claim he sent this morning at 08:40: 212 mobile phones and 40 pagers lost in the fire, with their serial numbers, 3.4 million roubles.
            """);
        flat.Examine("A letter in the desk drawer", """
            Kept flat in its envelope, dated 9 January: "Arseny Borisovich, you call me a thief and keep three months of my wages. Burn in hell, you and your shop. You will be sorry. Yegor."
            """);

        var garage = Search("Garage 47, Vostok co-operative", after: tape);
        garage.Examine("Cartons stacked to the roof", """
            Sealed cartons of mobile phones and pagers, still in their shipping tape. You count 212 phones and 40 pagers. The serial numbers on the first dozen match the claim Golubev faxed this morning, line for line.
            """);
        garage.Examine("Two canisters by the wall", """
            Two ten-litre petrol canisters, empty, still wet at the necks. Beside them a checked flannel shirt torn into strips, like the charred rags at the storeroom door, and a packet of thick candles with one gone.
            """);
        garage.Examine("The gatekeeper's book", """
            The night guard writes down every car: "13.01 17:58 No. 47 Golubev, with a van. Out 18:40." Then: "14.01 02:21 No. 47 Golubev. Out 02:29, in a hurry, did not stop to talk."
            """);

        Ending(
            Page("Petrovka, Thursday", """
                *Golubev's lawyer reads the gatekeeper's book twice, then asks for a minute alone with his client.*
                Captain Sorokina: He signed at noon. The insurer wants to send us flowers. Tolik from the van is on a train from Petersburg in handcuffs.
                Captain Sorokina: Lapin came in on his own this morning to say he did not do it. I told him we knew.
                *She drops a photograph on your desk: the sign above the burnt door, reading "The Fut".*
                Captain Sorokina: The future, as far as Mr Golubev is concerned, is about eight years long.
                """));
    }
}
