/*
 * Holds a run of story scenes as plain data, with no logic beyond building the list. A scene pairs
 * a string key with an ordered list of panels, and a panel is a title followed by its lines of
 * text, so array order is telling order. One panel, in the sixth scene, has a title only and
 * carries an interactive puzzle in place of text. The scenes lean on each other's facts: the route
 * changed at six on 10 March is answered later by "a quarter past six", and "eleven more days"
 * counts from 13 June to the flight on 24 June, so a changed date or hour must be followed through
 * the later scenes.
 */
using Casebook.Scenes;

namespace Casebook.Cases.HongKong2005;

// The story between the Hong Kong cases: the white crane cleans house with ricin (33); the laboratory across the border
// is empty when the raid comes (34); a gunman knows the route (35); Uncle Fung falls (38); London calls, Katina
// Karpova's books are coming and Volkov has booked his flight (40); Ri Zhou takes the society and you take a sample
// out of Kwai Chung under his men's noses (42, the action); Tang Ka-lok is Customs and Kwok was the leak both times,
// the lab and the route (43); Volkov, Ri Zhou and Kwok are taken on one night, and you fly home (44).

/// <summary>The cut-scenes of Hong Kong, in node order.</summary>
public static class HongKongReels
{
    /// <summary>
    /// Built once by the initialiser, so later reads return the same list. In the puzzle, Answers
    /// runs parallel to Steps, one string per step, and its digits are zero-based positions in that
    /// step's options, in ascending order. For the first step, "245" picks Bolt cutters (2), Sample
    /// jars (4) and Dock passes (5), three digits to match the 3 after the options; "12" at the box
    /// picks the floor and the jars, matching its 2. Reordering, inserting or removing an option or
    /// a step therefore shifts what the digits mean without a compile error, so change Answers, the
    /// count and the Clues together.
    /// </summary>
    public static IReadOnlyList<CutScene> All { get; } =
    [
        new("Ricin_Start",
        [
            new("Queen Elizabeth Hospital, Monday 14 February",
                "*The ward sister draws the curtain back. The bed is stripped. The man who lay in it died at four this morning, after five days of fever and bleeding inside.*",
                "Mak: A tally clerk at Kwai Chung, forty-four. Nine years he counted Baltic Line's boxes off the ships. On New Year's Day somebody left a box of New Year cake at his door.",
                "Mak: He shared it with his wife. She is two floors down, and the doctors say she may live."),
            new("The Government Laboratory",
                "*Three small red cards lie on the desk, the kind that come with a New Year gift. No names on them, and the same neat hand on all three.*",
                "Kwok: A tally clerk, a lorry driver and a broker's runner. All three handled the Russian boxes at the terminal, and all three ate the cake. The laboratory says ricin.",
                "Kwok: Castor beans, ground and purified by somebody who knew how. I have put my best team on the bakeries. You will have a list by tonight."),
            new("A clean house",
                "Mak: Uncle Fung settles things with a chopper and a funeral with flowers. Poison in a gift is not the old man's way. This is somebody who reads.",
                "Then somebody inside the white crane is closing every mouth that ever saw what the boxes carry.",
                "Captain Sorokina: And the list of mouths is short. Find who is left on it before the baker does.",
                "*Outside, the red paper of the last New Year firecrackers blows along the gutter.*"),
        ]),
        new("Chemistry_Start",
        [
            new("The fax from Moscow, Tuesday 22 February",
                "*The consulate's fax machine curls out four pages in the night, with Sergeant Kuznetsov's pencil all down the margins.*",
                "Kuznetsov has found where the drums begin. A Russian chemical plant sold ephedrine by the tonne to a trading firm that is nothing but a bank account, and Bastion paid into the account.",
                "Captain Sorokina: Ephedrine is cough medicine in a chemist's shop, and something else in a kitchen. Find the kitchen."),
            new("Across the border, Friday 25 February",
                "*Dawn at a farm compound outside Shenzhen, an hour from the Lo Wu crossing. Chief Inspector Kwok arranged the raid with the mainland police himself, and rode in the first car.*",
                "*The sheds are empty. The concrete is stained purple with iodine, a bin of red phosphorus stands by the door, and the burners are still warm to the hand.*",
                "Kwok: An hour. We missed them by an hour. Somebody on the other side of the border talks to the wrong people. I am sorry. I wanted this one for you."),
            new("Forty blue drums",
                "*Behind the sheds, forty blue drums lie crushed in a ditch. The stencils are in Russian, and the lot numbers are the ones on Kuznetsov's fax.*",
                "Mak: This is where the false floors end up. The drums come in as machine parts, and they leave here as ice, worth ten times as much on the street.",
                "So the money goes out as drums and comes back as ice. Somebody keeps the books of that.",
                "Mak: In the white crane, that is the white paper fan's work. Ri Zhou keeps the books, and nobody has ever seen Ri Zhou near a drum."),
        ]),
        new("AimForTheHeart_Start",
        [
            new("Gloucester Road, Thursday 10 March",
                "*Nine at night, rain on the windscreen, the lights of the flyover sliding over the bonnet. Sergeant Mak drives. The route was changed at six, on Chief Inspector Kwok's advice, and you have told it to nobody.*",
                "*At the lights at Fleming Road a motorbike draws up on your side. The pillion rider wears a full-face helmet. He lifts his arm.*"),
            new("Two shots",
                "*Mak brakes before you see the gun. The first shot takes the window where your head had been; the second goes through the seat back, a hand's width from your heart.*",
                "*The motorbike is gone between two buses. In the morning the fire brigade finds it burnt out under the flyover at Causeway Bay.*",
                "Mak: He knew the car, the road and the hour. He did not guess any of them."),
            new("Tea in paper cups",
                "*Chief Inspector Kwok comes to the consulate at midnight with tea in paper cups, and stays until two.*",
                "Kwok: The new route went out over our radios at six. Somebody listens to the Bureau's channel; it has happened before. From tonight nothing goes by radio. You have my word.",
                "Captain Sorokina: Then whoever listens will have to find another way to hear us.",
                "*Mak picks glass out of the back of his hand and says nothing at all.*"),
        ]),
        new("TheFallen_Start",
        [
            new("North Point, Sunday 17 April",
                "*Before dawn a street sweeper finds Fung Tak-shing on the pavement below his own building, in his slippers and the grey cardigan he wore to the teahouse every morning of his life.*",
                "*Twenty-two floors up, the door to the roof is open, and a kitchen chair waits by the parapet.*",
                "Mak: Seventy-one, with bad knees. He took the lift even to the first floor. The last flight to that roof is stairs."),
            new("What the old man wanted",
                "*A week ago the voice on the telephone, the one that has called before, said only this: the old man will not have ice under his crane, and he is ready to talk.*",
                "Captain Sorokina: He was ready to talk, and on Sunday he fell. Old men do fall. Not this one.",
                "Kwok: The coroner will call it an accident, and I cannot prove him wrong. I am sorry. He was the last of the old kind."),
            new("White chrysanthemums",
                "*The funeral parlour in Hung Hom is banked with white chrysanthemums. Men in dark suits bow three times to the old man's photograph and do not look at the police across the street.*",
                "*Ri Zhou bows last, and lowest. Then he takes his place at the widow's side, where the old man's oldest brothers ought to stand, and none of them says a word.*",
                "Mak: Watch who bows to him on the way out. That is the new list."),
        ]),
        new("TheCall_Start",
        [
            new("Four in the morning, Wednesday 18 May",
                "*The telephone in the consulate flat rings at four. London is seven hours behind, and sounds as if it has not slept either.*",
                "Tolland: Your bookkeeper, pet. Katina Karpova. She walked into Limehouse nick an hour ago with a shopping bag and asked for me by name.",
                "Tolland: She has been in a bedsit in Ilford since September under another name. On Monday she read about Kinsella's trial in the paper and decided she would rather stand in a witness box than lie in the basin."),
            new("The books",
                "Tolland: Four ledgers, in Russian, in a very small, upright hand. I can't read a word of it, but I can read numbers, and one name is on every page. Pak Hok Holdings.",
                "Tolland: She'll sign for your prosecutor and for mine. She wants one thing: Volkov behind bars when she does. Give me a month of lawyers and I'll bring the books to you myself.",
                "Captain Sorokina: A month. Then we had better find her Volkov."),
            new("Moscow calling",
                "*At nine Moscow rings. Sergeant Kuznetsov sounds pleased with himself, which is rare.*",
                "Kuznetsov: Bastion's travel office has booked two seats to Hong Kong for Friday 24 June. One of them is in Volkov's name. He has not left Russia in three years.",
                "Captain Sorokina: A man like that travels for one reason: a hand he has to shake himself. The old hand fell off a roof."),
        ]),
        new("RiseOfRiZhou_Start",
        [
            new("The new head, Thursday 9 June",
                "*On Wednesday night the officers of the white crane met in the back room of a restaurant in Wan Chai. By morning one of Uncle Fung's old brothers was in hospital with both hands broken, another was on a plane to Vancouver, and Ri Zhou sat in the old man's chair.*",
                "Mak: Nobody was killed. That is how you know he is good at it.",
                "*At noon the voice on the telephone calls again. One box from Hamburg, machine parts, three tonnes heavier than its papers, leaves Kwai Chung on Ri Zhou's lorry at three in the morning. His first shipment as head.*"),
            new("The plan",
                "Captain Sorokina: Nothing through the Bureau, nothing over the radio, nothing in a log. Take a sample before the lorry comes, and we hold the first proof a court will take.",
                "Mak: The box stands in row 31 by the water, bolt-sealed, drums under a false floor. The laboratory takes nothing that is not in a sealed jar. The gate logs every car and the fence is alarmed; the night-shift bus comes in at eleven and goes back at seven. My cousin drives a straddle carrier and has two dock passes for us: after midnight nobody walks out without one."),
            new("Kwai Chung, one in the morning")
            {
                Puzzle = new ActionContent(
                    Briefing: "A bolt seal on the box, drums under a false floor; the laboratory takes sealed jars only. The gate logs cars, the fence " +
                              "is alarmed, the bus leaves at seven; after midnight nobody walks out without a dock pass. Cranes see every light, steel " +
                              "rings, radios are heard. The lorry takes the box at three. The quay is floodlit; carriers see nothing below.",
                    Steps:
                    [
                        new("Pack for the stacks", ["Torch", "Radio", "Bolt cutters", "Crowbar", "Sample jars", "Dock passes"], 3, 1.5f),
                        new("Into the terminal", ["By the main gate", "On the night bus", "Over the fence"], 1, 1.5f),
                        new("At the box", ["Open the crates", "Lift the false floor", "Fill the jars", "Break a drum open"], 2, 2.5f),
                        new("Headlights in the row", ["Hide inside the box", "Behind the next row", "Stay by the box"], 1, 1.5f),
                        new("A torch down the row", ["Walk with a carrier", "Show your card", "Stand still", "Run across the quay"], 1, 1.5f),
                        new("Out", ["Through the gate", "Over the fence", "Wait for the bus"], 1, 1.5f),
                    ],
                    // Cutters, jars, passes; the bus; floor and jars; away from the box; the carrier's blind spot; the gate.
                    Answers: ["245", "1", "12", "1", "0", "0"],
                    Clues:
                    [
                        "Take only what the plan needs: what opens the box, what the laboratory will accept, and what lets you out after midnight.",
                        "Light, noise and the radio give you away. The box leaves on Ri Zhou's lorry: do not be in it, or beside it, when they come.",
                        "Cutters, jars and passes; in on the bus; lift the floor and fill the jars; never cross the floodlit quay, walk in a carrier's shadow; out by the gate.",
                    ],
                    DeathText: "Ri Zhou's men find you in the stacks."),
            },
            new("Two jars",
                "*At twenty to four the gateman yawns at two dock passes and lifts the barrier. Behind you the lorry pulls out with the box, a little lighter than it came.*",
                "*In Mak's coat are two sealed jars of white powder. At the end of the last row a torch had found you, and behind it stood Tang Ka-lok, Ri Zhou's own enforcer. He looked at you for a long second, then swung the light away and called to the others that the row was empty.*",
                "Mak: Why would a white crane man let us walk?"),
            new("The laboratory's answer",
                "*On Friday afternoon the Government Laboratory rings. Ephedrine, pure enough for a hospital, in both jars.*",
                "Captain Sorokina: Then it is proved: the drums, the boxes, and whose lorry they leave on. Now we need the man who pays for them, and the man who keeps telling Ri Zhou where we are."),
        ]),
        new("Agent_Start",
        [
            new("The consulate, Monday 13 June",
                "*Tang Ka-lok comes up the consulate's back stairs in a delivery man's cap, with a grey-haired man who shows a Customs and Excise warrant card and sits down without being asked.*",
                "Tang Ka-lok: My name is on a Customs payroll, not a triad's. Three years inside the white crane. The voice on your telephone was mine.",
                "Tang Ka-lok: I could not let you be found in that row. Three years would have gone into the harbour with you."),
            new("Twice",
                "Tang Ka-lok: Twice Ri Zhou knew your plans before you carried them out. The farm outside Shenzhen was emptied an hour before you came. Your new route on 10 March he had by a quarter past six.",
                "*The Customs man lays a cassette on the table. Since January his department has had a warrant on the telephones of Pak Hok Holdings.*",
                "*The tape hisses and clicks, and a voice you know speaks in quiet, courteous Cantonese: the road, the car and the hour.*",
                "Mak: Kwok."),
            new("Eleven more days",
                "Captain Sorokina: He told us the route went over the radio. This morning I asked for the Bureau's radio log for that evening. Nothing went out at six.",
                "Tang Ka-lok: Arrest him today and Ri Zhou hears of it tonight, and Volkov never gets on his plane. Let the Chief Inspector go on being helpful for eleven more days.",
                "*That afternoon Kwok rings to ask how the week is going, and whether there is anything at all he can do. He is very kind.*"),
        ]),
        new("Finale",
        [
            new("Chek Lap Kok, Friday 24 June",
                "*Detective Inspector Tolland comes off the London flight with four ledgers in a locked case she has not let out of her hand since Heathrow.*",
                "Tolland: Katina signed every page on Wednesday, before two prosecutors. Pak Hok Holdings pays Bastion through its shipping accounts, every month since 2003. The ephedrine goes out; the money comes back.",
                "*Two hours later, at the other end of the same hall, a grey man in a good suit walks through arrivals with one of Bastion's minders at his shoulder. Nobody stops him. That is the plan.*"),
            new("The harbour",
                "*At ten a launch leaves the Causeway Bay typhoon shelter with Volkov aboard. Mid-harbour it comes alongside a white junk with every light lit, where Ri Zhou waits with a briefcase.*",
                "*Then three Marine Police launches come out of the dark, with the Customs men and Tang Ka-lok in his own uniform. Mak handcuffs Ri Zhou himself.*",
                "*Volkov does not run. Tang Ka-lok arrests him in slow English, and Volkov looks at the water, then at you, and for a moment he only looks tired.*",
                "Volkov: You came a long way for a man you had never met.",
                "From a pharmacy on Pyatnitskaya Street."),
            new("Arsenal Street",
                "*At the same hour, officers of the ICAC are waiting in Chief Inspector Kwok's office at police headquarters. He comes in from the corridor with a paper cup of tea, sees them, and sets it down very carefully.*",
                "Kwok: I was always one step ahead. I never thought to look behind me.",
                "*Ri Zhou says nothing, that night or after. When the ledgers are laid on the table he reads them the way one bookkeeper reads another's work.*"),
            new("Home",
                "*On Monday you fly home. Captain Sorokina sleeps from Hong Kong to Moscow and wakes only to refuse the chicken.*",
                "*Sergeant Kuznetsov waits at Sheremetyevo with the car. Poplar fluff drifts across the car park like summer snow.*",
                "Kuznetsov: Nineteen months since the pharmacy on Pyatnitskaya Street. Snow, white nights, London rain, a harbour. And you come back brown.",
                "Captain Sorokina: Go home and sleep. On Tuesday there will be a body somewhere, and it will be ours."),
        ]),
    ];
}
