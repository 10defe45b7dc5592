using Casebook.Cases.Writing;

namespace Casebook.Cases.StPetersburg;

// Solution: Serafima Lyubarskaya, 35, née Kamyshina, bookkeeper of the Neva sports society on Krestovsky Island (its
// rowing club and its shooting range), shot Modest Shafranov, 61, once through the heart with the range's small-bore
// rifle TOZ-8 No. 14, from the society's wooden training gig No. 3 on the Malaya Nevka, through the open river doors of
// his boathouse on Kamenny Island, at about 02:40 on the night of Saturday 14 to Sunday 15 August 2004.
// The wrong: in August 1996 Shafranov, then chief of the port's customs post, had his inspector Zinovy Zavyalov, her
// husband, arrested: on 16 August Zavyalov held a Baltic Line box declared as loom parts and four tonnes too heavy; on
// 18 August Shafranov told the prosecutor Zavyalov had asked him for 5,000 dollars to let it go, and 5,000 marked
// dollars were found that day in Zavyalov's locker (Shafranov kept the duplicate keys of every locker). Seven years;
// Zavyalov died in the camp at Segezha on 14 August 2000. Shafranov left customs in 1998 and grew rich as Baltic Line's
// "consultant": the dacha, the launch, the patronage of the rowing club across the water.
// Preparation: in 2001 Serafima married the rowing coach Lyubarsky and took his name; in March 2002 she became the
// society's bookkeeper, with the combination of the office safe where the armoury key is kept and the key of the boat
// shed. Every 14 August since 2001 she sent Shafranov a print of the customs post photograph of August 1996 (Zavyalov
// at his right hand), typed "14.08" on the back on the society's old Optima, whose letter "o" sits below the line. On
// Wednesday 11 August 2004 the fourth letter demanded 20,000 dollars for the negative: the boathouse, half past two on
// Saturday night, river doors open, lamp lit, alone. He bought two tickets to Larnaca for Monday (bought Thursday).
// How and when: she stayed in the office "doing the quarter" till 22:00 (watchman), came back by the bank path, took
// rifle No. 14 and two cartridges from the armoury at about 02:00, rowed gig No. 3 out from the slip at 02:15
// (watchman: oars), crossed 200 metres of river in the mist and held the gig by the mooring post outside his boathouse
// (green paint of the post on the gig's gunwale). He came down at 02:25 (his wife heard the terrace door), opened the
// river doors, lit the lamp. At 02:40 she shot him from twelve metres, from below (the bullet rose through him; no
// powder at the wound). She rowed back by 03:05, oiled and racked the rifle, left the gig on the wrong rack, and was home
// on the Petrograd side at 03:40 (her neighbour: the bath). The 20,000 dollars lay by his hand; she never landed.
// What each hides: Serafima lies that she never held a rifle, that she was home by half past ten, and hides who she
// was; she never confesses. Ostap Zuyev, Bastion's bodyguard, hides that Shafranov ordered him to stay in his gatehouse
// whatever he heard (he thought it was a Bastion matter and obeyed). Ignaty Zavyalov, the brother, hides nothing but
// his drinking. Yevgenia Shafranova hides that she knew of the letters for three years and said nothing.
// False trails: Ignaty (his threat in court in 1997, his registered hunting carbine, the grave at 19:00) was on his
// night shift at the Baltic Shipyard on Vasilievsky Island from 21:52 to 08:05 (gate slips), with every bridge up from
// 01:25 to 04:55, and his carbine is 7.62; Zuyev and Bastion (Volkov's people cutting a link) ruled out by his 9 mm
// Makarov with all eight rounds, and the rifle match; the coach Lyubarsky at a regatta in Moscow all weekend; the flight
// to Larnaca (bought after the letter had set the date); a shot from the garden or from the far bank (the bullet rose,
// the river doors faced only the water, the paint on the gig).
// Verdict: who (the grave paid by S. A. Lyubarskaya; the court file's wife née Kamyshina born 1969, the honour board's
// junior champion S. Kamyshina of 1987; the typewriter in her office; the safe combination; the cut negative strip in
// her album; the watchman and the neighbour's times); weapon (the lab's match to No. 14; its fresh oil and two short
// cartridges); where (the rising track, no powder, the open river doors, the oars, the green paint); what he did (the court
// file, Zavyalov's last letter); why that night (the headstone and the letters' "14.08", the tickets bought after).
// The thread: Shafranov's safe holds Baltic Line's monthly receipts since 1998, each countersigned "Arkhipov"; the box
// of 1996 was Baltic Line's first to Hamburg.

/// <summary>St Petersburg: a rich man shot in his boathouse on the anniversary of a death he caused eight years before.</summary>
public sealed class HeartOfVengeance : Case<HeartOfVengeance>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MASTER",
        intro: "A former customs chief who grew rich on Baltic Line's cargo is shot in his boathouse on Kamenny Island while the bridges are up.",
        hints:
        [
            "Nobody robbed him: the dollars lay by his hand. Read the letters: what did the sender want him to remember?",
            "Every letter came on one date. Find the man beside him in the photograph, and what became of him on that date.",
            "The bullet rose through him, and no powder reached his shirt. What lay beyond the open river doors?",
            "Every bridge to Vasilievsky Island was up from 01:25 to 04:55. Who of Zavyalov's people was on that island?",
            "Where on the islands are small-bore rifles kept, and who can open the safe that holds the armoury key?",
            "The letters came off a typewriter with one letter that sinks below the line. Where did you see that machine?",
            "Somebody has paid for Zavyalov's grave every August. Whose name is in the book, and where does she work?",
            "The widow of 1996 was born Kamyshina in 1969. Read the range's honour board again.",
            "Serafima Lyubarskaya, Zavyalov's widow, rowed gig No. 3 to the boathouse and fired rifle No. 14 on the day he died.",
        ],
        Question("Who shot Modest Shafranov?",
            Right("Serafima Lyubarskaya"), "Ignaty Zavyalov", "Ostap Zuyev", "Yevgenia Shafranova", "Kondrat Yermolin"),
        Question("What fired the shot?",
            "The bodyguard's Makarov", Right("The range's rifle No. 14"), "Ignaty's hunting carbine", "Shafranov's own shotgun"),
        Question("Where was the shot fired from?",
            "The dacha's garden", "The Krestovsky bank", Right("A boat on the river"), "Inside the boathouse"),
        Question("What had Shafranov done to Zinovy Zavyalov?",
            "Had him beaten in the camp", Right("Had dollars put in his locker"), "Taken his wife from him", "Sacked him for drinking"),
        Question("Why was he killed on that night?",
            "He was to fly abroad on Monday", "The bridges hid the killer", Right("Zavyalov had died on that date"), "He had refused to pay"));

    protected override void Write()
    {
        Opening(
            Page("Suvorovsky Prospekt, Sunday 15 August 2004", """
                *August in Petersburg: the white nights long gone, the Neva the colour of a knife, the telephone ringing at seven on a Sunday.*
                Captain Sorokina: Modest Shafranov. Chief of the port's customs post until 1998, since then a "consultant" to Baltic Line Forwarding. Shot dead in his boathouse on Kamenny Island last night.
                Captain Sorokina: Levashova has the case. She asked for you by name, which from her is nearly a compliment.
                """),
            Page("Kamenny Island", """
                *Old wooden dachas under lime trees, high fences, a river wrapped in morning mist. Across the water, the boat sheds of Krestovsky Island.*
                Kuznetsov: The bridges were up from twenty-five past one till five to five. Whoever did this was on this side of the river all night.
                Captain Sorokina: Or under it. Go and see.
                """));

        var levashova = Talk("Senior Lieutenant Varvara Levashova, city criminal investigation");
        levashova.Ask("What happened here?", """
            *She is at the gate in a raincoat, a cigarette she has not lit between two fingers.*
            Levashova: His bodyguard found him at ten past six on the boathouse walkway, on his back, under a lamp still burning. One shot, through the heart. The river doors stood open to the water.
            Levashova: Nobody in the house saw a thing. The house is a hundred and fifty metres up the garden.
            """);
        levashova.Ask("What did the surgeon say?", """
            Levashova: A small-bore bullet, 5.6 millimetres, the kind boys shoot at targets. It went in under the left nipple, through the heart, and lodged under the left shoulder blade, higher than it went in.
            Levashova: No burning, no powder on the shirt: fired from more than a metre off. Dead between two and four.
            """);
        levashova.Ask("Who was he?", """
            Levashova: Sixty-one. Ran the customs post at the port from 1993. Left in 1998 and bought this dacha, a launch, and the patronage of the rowing club over there. A customs pension does not run to launches.
            Levashova: His wife Yevgenia, no children. And a Muscovite at the gate to mind him.
            """);
        levashova.Ask("Who minds him?", """
            Levashova: Ostap Zuyev, thirty-eight, from Bastion. Volkov's firm lends him to Baltic Line's friends. He slept in the gatehouse by the road and says he heard nothing.
            Levashova: His Makarov has all eight rounds and is nine millimetres. I counted them myself. He still had the face of a man who has been told to keep out of something.
            """);
        levashova.Ask("Was anything taken?", """
            Levashova: Beside his right hand lay an envelope: twenty thousand dollars in hundreds, dry, untouched. He brought them down to pay somebody, and somebody did not want them.
            Levashova: A thief who shoots a man and leaves twenty thousand is no thief.
            """);
        var levashovaLast = levashova.Ask("Where do we start?", """
            Levashova: The boathouse, the study, and the rowing club across the water, where the river traffic is. The house says there were letters, every August; and an old customs man has old enemies. I have asked the court archive for his cases of 1996.
            Levashova: Take your pick. I will take the rest. Nobody leaves the islands at night in summer.
            """);

        var boathouse = Search("Shafranov's boathouse on the Malaya Nevka", after: levashovaLast);
        boathouse.Examine("The walkway", """
            *A long wooden shed on piles, a green door to the garden, double river doors at the far end. A white launch, "Yevgenia", rocks at its mooring inside.*
            A plank walkway runs along the launch a metre above the water. The chalk outline lies at its river end, under a lamp on a hook. From there the open doors frame nothing but water and the far bank.
            """);
        boathouse.Examine("The river doors", """
            The river doors bolt from the inside, top and bottom. Both bolts are drawn back, and the doors are hooked open to the walls: he opened them himself.
            Outside the doors, a mooring post stands in the water two metres off, painted the same green as the garden door. The paint is scraped bright on the river side, at a boat's height.
            """);
        boathouse.Examine("The line of the shot", """
            He fell where he stood, on the walkway a metre above the water, facing the open doors; the bullet climbed through him from the front. The garden door was at his back.
            Beyond the doors there is only river, two hundred metres of it to Krestovsky. In the mist the lamp lights about twelve metres of the water.
            """);
        boathouse.Examine("The floor and the water", """
            No cartridge case on the planks, none in the slots between them; the divers found none on the bed below the doors. A bolt-action rifle keeps its case until the bolt is worked.
            On the garden path, only his own slippers in the dew, and the bodyguard's boots at ten past six.
            """);
        boathouse.Examine("The envelope", """
            *A long brown envelope, unsealed, with a rubber band round the notes.*
            Two hundred notes of a hundred dollars, and a slip in his hand: "For the negative. M. Sh." The notes are dry, the band unbroken, the envelope exactly where he dropped it.
            """);
        var boathouseLast = boathouse.Examine("The bullet", """
            *Levashova has had it sent from the mortuary in a pill box.*
            A small lead bullet, flattened at the nose, with the marks of six grooves turning right. Along one side, a single fine scratch, as a damaged muzzle leaves.
            It goes to the laboratory with the rifles of every small-bore club on the islands.
            """);

        var study = Search("The study in the dacha", after: levashovaLast);
        study.Examine("His wife's statement", """
            *Yevgenia Shafranova, fifty-two, gave it to Levashova at seven, in a dressing gown, with her hands quite steady.*
            "At twenty-five past two I heard the terrace door. My husband went down the garden with a torch. I did not look out; in thirty years I learnt not to. At about twenty to three I heard something crack, like a branch. I went back to sleep."
            """);
        study.Examine("The desk drawer", """
            *Locked; Levashova's man has opened it.*
            Four envelopes in a rubber band, each addressed on a typewriter to "M. Shafranov, Kamenny Island", each postmarked on the Petrograd side. His wife: "They came every August. He burnt the first, then he kept them. He said: old customs business."
            """,
            plays: Document(
                Page("Four letters, 2001 to 2004", """
                    *In each envelope, the same photograph: five men in customs uniform at the port gate, August 1996. Shafranov in the middle, and at his right hand a tall young inspector, laughing.*
                    *On the back of each, typed, only "14.08". The postmarks read 14 August 2001, 14 August 2002, 14 August 2003.*
                    *The fourth came on Wednesday 11 August 2004, with a sheet folded round the print.*
                    """),
                Page("The fourth letter", """
                    *Typed on a tired machine: the letter "o" sits below the line wherever it comes.*
                    Saturday night, at half past two. Your boathouse. The river doors open, the lamp lit, you alone.
                    Twenty thousand dollars, and you will have the negative. Otherwise the prosecutor has it on Monday, with the rest.
                    You know the date.
                    """)));
        study.Examine("The air tickets", """
            Under the blotter, two Aeroflot tickets to Larnaca for Monday 16 August, one way, bought at the Nevsky office on Thursday 12 August.
            His wife knew nothing of them. They were bought the day after the fourth letter came.
            """);
        study.Examine("The safe", """
            *A Swiss safe behind a bookcase; Zuyev gave up the combination after an hour of telephoning Moscow.*
            Bundles of receipts from Baltic Line Forwarding, one a month since September 1998, 3,000 dollars each, "consultancy", every one countersigned by a hand that writes "Arkhipov". A bill of lading of August 1996 lies on top.
            """);
        var studyLast = study.Examine("The bodyguard's statement", """
            *Ostap Zuyev, taken down by Levashova at half past six.*
            "At eleven Mr Shafranov told me to stay in the gatehouse until morning whatever I heard, and not to ring anyone. I thought it was company business; with our clients you do not ask. I heard nothing. At six I did my round and found him."
            """);

        var rowing = Search("The Neva rowing club, Krestovsky Island", after: levashovaLast);
        rowing.Examine("The watchman's statement", """
            *Kondrat Yermolin, seventy, sleeps in a hut by the slip with a transistor and a dog.*
            "At a quarter past two, oars going out from our slip. I thought boys. At twenty to three a crack across the water, like an oar snapping. At five past three, oars coming back. I looked at the clock each time; at my age you wake and look at the clock."
            """);
        rowing.Examine("The boat shed", """
            *Racks of sculls and fours under a tin roof; the shed key hangs in the society's office.*
            Gig No. 3, a heavy wooden training boat, lies on the rack of No. 5, the wrong way round. Its seats were still damp at eight; there is river weed on its oars. A fresh scrape of green paint runs along its gunwale, at the bow.
            """);
        rowing.Examine("The society's office", """
            *One room over the shed, shared by the rowing club and the shooting range next door: ledgers, a safe, a kettle, an old Optima typewriter.*
            A test line typed on a sheet: every "o" sits below the line, the same tired machine as the fourth letter. The office is open to the coaches, the watchman and the bookkeeper; the safe only to the range master, the director and the bookkeeper.
            """);
        rowing.Examine("The staff list", """
            The director has been away in Sochi since 1 August. The head coach, A. Lyubarsky, is at the regatta at Krylatskoye in Moscow with his crews from Friday to Monday (the programme on the board).
            The bookkeeper to the rowing club and to the range since March 2002 is S. A. Lyubarskaya, born 1969.
            """);
        var rowingLast = rowing.Examine("The watchman's afterthought", """
            *He comes back to the office door with his dog.*
            "Our bookkeeper was here late on Saturday, doing the quarter. She went at ten by the gate with her bicycle. A quiet woman. She was married to the coach once; she kept his name when he left her."
            """);

        var archive = Search("The city court archive", after: levashovaLast);
        archive.Examine("The index", """
            *A basement on the Fontanka, green lamps, a woman archivist who has seen everything twice.*
            Among Shafranov's complaints as chief of the post, one went to trial: case 2-114 of 1997, the state against Zinovy Zavyalov, customs inspector, for taking a bribe.
            """);
        archive.Examine("Case 2-114 of 1997", """
            *Two grey volumes tied with tape; Levashova's request slip sits on top.*
            """,
            plays: Document(
                Page("The case of Zinovy Zavyalov", """
                    *Typed sheets, stamped, yellowing.*
                    16 August 1996, inspector Z. Zavyalov holds box BLFU 100342 of Baltic Line Forwarding for Hamburg, declared as loom parts, four tonnes over its papers.
                    18 August 1996, M. Shafranov, chief of the post, complains that Zavyalov asked him for 5,000 dollars to release it. The same day 5,000 marked dollars are found in Zavyalov's locker. The chief of the post holds duplicate keys to every locker.
                    """),
                Page("The trial, March 1997", """
                    The accused told the court: "I never touched that money. Ask who has the keys."
                    His wife, Serafima Zavyalova, née Kamyshina, born 1969, told it: "He never took a kopek from anybody in his life."
                    Shafranov told it: "He drank, and he owed money." No debt is proved.
                    Seven years. From the public benches the accused's brother Ignaty shouts: "You will pay, Shafranov, on a day you do not expect." He is fined for contempt.
                    """),
                Page("A later sheet", """
                    *A form from the colony at Segezha, Karelia, pinned inside the cover.*
                    Prisoner Z. Zavyalov died on 14 August 2000, of pneumonia after a beating in the barracks. Body released to his wife.
                    """)));
        archive.Examine("The box of 1996", """
            The bill of lading in Shafranov's safe is for box BLFU 100342: released on 19 August 1996, the day after Zavyalov's arrest, on the chief's own signature.
            Box BLFU 100342 sailed for Hamburg that night, the first Baltic Line box the port ever sent there.
            """);
        var archiveLast = archive.Examine("The archivist's remark", """
            *She ties the tape again with a neat bow.*
            "Nobody asked for that case in seven years. Then this summer a woman read it twice, in June and in July, and copied nothing. She signed our book as a student of law."
            The reader's book gives "S. Kamyshina" and no address.
            """);

        var cemetery = Search("Smolenskoye cemetery, Vasilievsky Island", after: archiveLast);
        cemetery.Examine("The grave", """
            *Birches, crooked crosses, a river smell. A black stone with a photograph on enamel: the laughing inspector of the customs photograph.*
            Zinovy Zavyalov, 1965 to 14 August 2000. At its foot, white chrysanthemums, a day old, tied with string.
            """);
        cemetery.Examine("The keeper's book", """
            Care of grave 14-118 paid each year in August, since 2001, by S. A. Lyubarskaya. The last payment, 300 roubles, on Saturday 14 August 2004.
            The address given is the Neva sports society, Krestovsky Island.
            """);
        cemetery.Examine("The keeper's statement", """
            *Matryona Bakhtina, the keeper, talks while she sweeps.*
            "The lady who pays came at five on Saturday with her white flowers, in a grey headscarf, and stood an hour. She never cries. At seven the brother came with a bottle and sat on the bench till we shut at eight. They do not speak to each other."
            """);
        var cemeteryLast = cemetery.Examine("The brother's bench", """
            An empty bottle of port wine under the bench, a stub of a candle, and on the stone, scratched with a key, "14.08.2000".
            Nobody has scratched anything on the stones around.
            """);

        var ignaty = Search("Ignaty Zavyalov's room, the shipyard hostel", after: archiveLast);
        ignaty.Examine("The room", """
            *Kosaya Liniya on Vasilievsky Island: an iron bed, a welder's mask on a nail, the customs photograph of 1996 pinned to the wall, Shafranov's face burnt out with a cigarette.*
            Ignaty Zavyalov, thirty-five, sleeps here after his shifts. He was asleep when Levashova's man knocked at ten.
            """);
        ignaty.Examine("The wardrobe", """
            A hunting carbine in a canvas case, registered to him, 7.62 millimetres, cleaned and cold, its ten cartridges counted in their box.
            A carbine bullet would have gone through Shafranov and the wall behind him. The bullet in him is a boy's target round.
            """);
        ignaty.Examine("The shipyard gate slips", """
            *Fetched by Levashova's man from the Baltic Shipyard's gate office, a kilometre from the hostel.*
            Zavyalov I., welder, shop 4, night shift: in at 21:52 on Saturday 14 August, out at 08:05 on Sunday 15 August. The foreman signs that he was at his bench all night.
            Every bridge off Vasilievsky Island was up from 01:25 to 04:55.
            """);
        var ignatyLast = ignaty.Examine("His statement", """
            *Taken at noon, his hands shaking.*
            "I said I would kill him; I said it in court. Somebody did it for me. Sima? She married a rowing man in 2001, I did not go. She goes to the grave and I go to the grave, and we do not talk. She never forgave me for shouting in court."
            """);

        var range = Search("The Neva shooting range, Krestovsky Island", after: archiveLast);
        range.Examine("The range", """
            *A long hall of concrete and sandbags behind the rowing club fence, fifty metres of lanes, the smell of gun oil.*
            The range master, Savely Dudin, keeps fourteen small-bore TOZ-8 rifles for the juniors in an armoury; the armoury key lives in the society's safe upstairs in the shared office.
            """);
        range.Examine("The armoury book and the honour board", """
            *Dudin opens the book on the counter; behind him, the board of champions in gilt and photographs.*
            """,
            plays: Document(
                Page("The armoury book, August 2004", """
                    Tuesday 10 August: rifles 1 to 14 out to the juniors at 16:00, in at 18:30, cleaned and oiled lightly. Cartridges left in box 14: forty.
                    Sunday 15 August, 08:00, count by S. Dudin: rifles 1 to 14 in the rack. Box 14 holds thirty-eight. Rifle No. 14 oiled again, heavily, the barrel still wet.
                    No one signed the key out.
                    """),
                Page("The honour board", """
                    *A photograph, a little faded: a girl of eighteen in a shooting jacket, a rifle on her shoulder, a medal on a ribbon.*
                    Leningrad junior championship, 1987, small-bore rifle, fifty metres prone. First place went to S. Kamyshina of the Neva sports society.
                    """)));
        range.Examine("Rifle No. 14", """
            *Dudin holds it to the window.*
            At the muzzle, a tiny nick in the crown, from a junior who dropped it on the concrete in May. "It throws a shade left. Nobody likes fourteen."
            The rifle goes to the laboratory with the eleven others.
            """);
        range.Examine("The range master's statement", """
            "The safe? Me, the director, and our bookkeeper, Serafima Andreyevna; she keeps the cash in it. The director is in Sochi. I was at my sister's in Kolpino from Saturday noon till Sunday at seven."
            "Lyubarskaya? She never held a rifle, she says. She jumps at the shots through the wall."
            """);
        var rangeLast = range.Examine("The fence on the bank", """
            Between the range and the rowing slip, a gate in the fence along the bank, padlocked. The padlock's key hangs on the same ring as the boat shed key in the office.
            From the range's back door to the slip: forty paces.
            """);

        var lab = Search("The forensic laboratory, Suvorovsky Prospekt", after: [boathouseLast, rangeLast]);
        lab.Examine("The bullet against the rifles", """
            Test shots from all fourteen of the range's rifles into water. Six grooves turning right in all; the single fine scratch along the bullet only from No. 14, where its crown is nicked.
            The bullet from Shafranov's body was fired from rifle No. 14.
            """);
        lab.Examine("The paint on the gig", """
            The green scrape on gig No. 3's gunwale is the same paint, layer for layer, as the mooring post outside Shafranov's river doors: green over red lead over old grey.
            The scrape is clean, with no dirt in it yet.
            """);
        var labLast = lab.Examine("The oil and the typewriter", """
            The oil in the barrel of No. 14 is the range's own, and fresh. No fingerprints on the rifle: it was wiped.
            The fourth letter and the test line from the society's Optima: the same dropped "o", the same worn "e". Both come from that machine.
            """);

        var flat = Search("Lyubarskaya's room, the Petrograd side", after: [cemeteryLast, rowingLast]);
        flat.Examine("The room", """
            *A room in a communal flat on Lva Tolstogo Street, scrubbed, a bicycle in the corridor, a sofa bed folded. On the wall, a wedding photograph of 1992: a tall young man in uniform, a dark-haired woman with a straight back.*
            The man is the inspector of the customs photograph.
            """);
        flat.Examine("The album", """
            *On the shelf, a photograph album and a strip of negatives in a paper sleeve.*
            The strip is from August 1996: the port gate, the five men in uniform. One frame has been cut out with scissors; the cut is clean and new.
            """);
        flat.Examine("The letter from Segezha", """
            *Folded small in the album's cover, a prison envelope of July 2000.*
            "Sima, Shafranov put the money in my locker; he had the keys, who else. Do not go to anyone, they will do to you what they did to me. I cough at night. Keep the photographs. Z."
            """);
        var flatLast = flat.Examine("The neighbour's statement", """
            *A retired tram conductor across the corridor, who sleeps badly.*
            "Serafima came in at twenty to four on Sunday; the door and then the bath running, at that hour. Her shoes were in the corridor in the morning, soaked, and she is such a tidy woman."
            """);

        var serafima = Talk("Serafima Lyubarskaya, the society's bookkeeper", after: [labLast, flatLast, rangeLast, ignatyLast, studyLast]);
        serafima.Ask("Where were you on Saturday night?", """
            *Thirty-five, dark hair pulled back, a straight back. She sits with her hands flat on her knees, as if waiting to be told to fire.*
            Serafima: In the office till ten with the quarter's accounts, then home on my bicycle. Home by half past ten. I slept.
            """);
        serafima.Ask("Your neighbour heard you come in at twenty to four.", """
            Serafima: My neighbour hears the trams in her sleep. I went out again for a walk by the river; I do not sleep in August.
            *She looks at the window.*
            Serafima: You know why I do not sleep in August. You have been to the cemetery.
            """);
        serafima.Ask("Did you know Modest Shafranov?", """
            Serafima: The club's patron. He gave us a cup every summer with his name on it, and I paid the engraver. He never looked at me twice. Men like him do not remember the wives of the men they ruin.
            """);
        serafima.Deduce(
            blank: "You say you never held a rifle. The champion on the range's board of 1987 and the wife in the court file of 1997 share one maiden name: _____ (surname).",
            accepts: Accept.Words("Kamyshina", "Kamyshin", "Kamishina", "Kamychina"),
            hint: "The court file names the accused's wife and her family name; the honour board names its girl of eighteen.",
            then: "You were his wife, and the best shot in the city at eighteen.",
            answer: """
                *Her hands do not move.*
                Serafima: I was his wife. I am still his wife; the other marriage was a name. I shot as a girl, yes. Many girls shot.
                Serafima: Write down that I said that, and nothing else.
                """);
        serafima.Ask("Why did you keep the negatives?", """
            Serafima: Because they are his. The only pictures of him laughing are on that strip.
            *For the first time, her voice is not level.*
            Serafima: Four years I sent that man his face beside Zinovy's, on the day. He kept the letters. He never once went to the prosecutor. Prove the rest, if you can.
            """);

        Ending(
            Page("Suvorovsky Prospekt, Friday 20 August", """
                *Serafima Lyubarskaya was charged on Wednesday with the rifle, the gig's paint, the typewriter, the cartridges and the times. She has said nothing since the word "prove".*
                Levashova: The prosecutor wanted a confession. I told him a woman who waits four years for one night does not confess. She asks to keep the photograph in her cell.
                Levashova: Ignaty came to see her. They talked for an hour, the guard says. The first time since 1997.
                """),
            Page("The receipts", """
                *The receipts from Shafranov's safe are spread on Sorokina's desk: seventy-two months, three thousand dollars each, every one countersigned "Arkhipov".*
                Captain Sorokina: Box 100342, August 1996: Baltic Line's first box to Hamburg. It sailed the night after an honest inspector went to prison. That is where all this began.
                Levashova: Then somebody signs as Arkhipov for eight years, and nobody in this city has ever seen his face.
                """));
    }
}
