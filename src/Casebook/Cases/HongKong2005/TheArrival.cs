using Casebook.Cases.Writing;

namespace Casebook.Cases.HongKong2005;

// Solution: Szeto Man-kit, 47, night-shift yard supervisor at Kwai Chung, shut the tally clerk Lam Yiu-wah, 36, alive
// in box BLFU 204977 early on Saturday 5 February 2005, between Lam's last tally at 01:05 and the box's move at 02:15
// (the meeting was set for 01:30), with a flask of phosphide fumigation tablets, and Lam died of the gas within hours.
// Why: Szeto has been paid by Pak Hok Holdings since August to stack every lot of Baltic Line's boxes in block 4C and
// send it first out (each lot marked first out on his handheld 12; the red packets with the white crane in his locker;
// a cash deposit of 8,000 dollars in his passbook the day after each lot left, 13 Aug, 21 Sep, 2 Nov, 14 Dec). Lam
// tallied the twelve boxes of the Koralle's last cargo (204970 to 204981, off the Marisa Bay at berth 3 on Wednesday
// 2 February): declared 11,900 kg gross, every one about four tonnes heavier on the crane. At 03:20 on Friday he cut the
// Hamburg seal of 204977, saw a floor a hand too high on new screws, pushed the seal back together, and at 16:12 rang
// 2573 8160, Pak Hok's number on the box's papers, to sell his silence for twenty thousand after New Year (his
// notebook; his widow heard "Wan Chai" and "twenty thousand"). At 17:05 the same number rang Szeto's mobile. At 00:55
// on Saturday Lam was paged "4C, 204977, 1.30. Bring your notes." from extension 2317, the supervisors' room, where the
// controller Leung Hoi-yan saw Szeto alone from 00:40 to 01:10. Lam's last tally entry was at 01:05. At 01:12 Szeto's
// card opened the key cabinet in that room (the spare key of the fumigation store on hook 14); at 01:15 he went "on
// patrol" (back at 02:35; the cabinet opened to his card again at 02:37, the key put back). From the store in 7F he
// took a flask and a blank Sun Yick placard (printed with Yau's licence, FL-0312); the stock book's 14 and 20 are 13 and
// 19 now. He met Lam at the box in 4C, struck him once (the bruise), bound his wrists with cable ties and taped his
// mouth, shut him in with the opened flask, and put on seal KCT 0451377 from his own book, tearing it out and leaving
// its stub blank (he says he forgot; every stub before it was written at the box, to the minute). At 02:15 he ordered the
// box to 7F from handheld 12; the driver Ho lifted it at 4C and set it down at 02:22 before a man with a torch: a new
// seal, bare doors. Only then did the placard go on, its dates in ballpoint capitals. At 02:40 he typed the re-seal
// under his own login, because the seal was his and would be read at the gate: a seal "found cut on patrol" is routine.
// He meant the box to go out on Monday with the rest to Pak Hok; if it was opened, the placard, Yau's licence and Yau's
// threat would make it Yau's work. The gate held it at 08:40 because its seal did not match the Hamburg seal.
// What each hides: Szeto lies about the night (at his desk), the seal (found cut about two at 4C under a placard, so he
// sent it to stand by the store), the stub (forgot it) and the red packets (New Year money); he never confesses. The
// widow Tsui Lai-kuen hid from the police that her husband meant to sell something. Chief Inspector Kwok helps (the
// records, the locker) and steers: he had the other eleven boxes opened by his own team and released to the consignee as
// you drove in ("castings: that explains the weight"), and leaves this box's floor to Customs after the holiday.
// False trails: the fumigator Yau Kin-sang (his placard, his tablets, his licence, and his grudge: Lam got him fined in
// December), on a grain ship at the Western anchorage from 22:30 to 05:10 by the Marine Department's launch log, who
// stamps his dates and never writes them; the money-lender Tse (Lam's debt of 30,000), repaid in full on 28 January; a
// mishap (the placard), ruled out by the bound wrists and the driver who saw no placard; smothered (the tape), ruled out
// by the surgeon (nose free, phosphine in the lungs); a blow (the bruise on the cheek), not enough to kill; Baltic Line
// (the deposits follow its lots), and Kinsella Marchbank (on Mak's scheme of the money), to whom money only goes, for
// the through papers, and whose senior partner has been on remand in London since October.
// Verdict: who (the page from 2317 while Szeto sat alone; his card at the key cabinet at 01:12; handheld 12; his seal
// book; his placard story against Ho's bare doors); how (the surgeon; the spent flask; the flask gone from the store);
// when (alive at 01:05 by his tally; the box lifted under a new seal at 02:15; the page for 01:30; the surgeon's window);
// why (the notebook; the 16:12 call; the widow); who paid (the 17:05 call from the number on the box's papers for Pak Hok;
// the crane on the packets and on Pak Hok's seal; the scheme's money going to London, never from it).
// The thread: the Koralle's last boxes land at Kwai Chung for Pak Hok Holdings. Left open on purpose for the chapter:
// what the false floors carry (the drums, later), why Kwok let eleven boxes go unseen (he is the leak), and what the
// crane is (the society).

/// <summary>Hong Kong's first case: a tally clerk found dead in a sealed box of the Koralle's last cargo.</summary>
public sealed class TheArrival : Case<TheArrival>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "Two days before the New Year, a tally clerk is found dead in a sealed box of the Koralle's last cargo at Kwai Chung.",
        hints:
        [
            "Start with the door of the box: whose seal closed it, and whose book did that seal come from?",
            "The placard says Sun Yick gassed the box. Where was Yau Kin-sang that night, and who else could open his store?",
            "The money-lender was paid in full in January. Look for a newer reason to silence Lam: read his notebook.",
            "Lam rang 2573 8160 at 16:12 on Friday. Whose number is that, and who took a call from it less than an hour later?",
            "When was Lam last seen at work, and when was the box lifted with a new seal already on it? He went in between.",
            "Szeto says a placard hung on the box at 4C. What did the carrier driver see, and whose card opened the key cabinet at 01:12?",
            "Szeto paged Lam from 2317, shut him in between 01:05 and 02:15 with a flask from the store, and sealed and moved the box; Pak Hok paid him.",
        ],
        Question("Who shut Lam Yiu-wah in the box?",
            "Yau Kin-sang", Right("Szeto Man-kit"), "The money-lender's men", "No one: a fumigation by mishap"),
        Question("How did he die?",
            "Smothered for want of air", "Struck down at the box door", Right("Gassed by fumigation tablets"),
            "Killed by cold over the weekend"),
        Question("When was he shut in?",
            "Friday between 18:00 and 22:30", Right("Saturday between 01:05 and 02:15"), "Saturday between 02:40 and 05:10",
            "Saturday between 05:10 and 08:00"),
        Question("Why was he shut in?",
            "He owed money to a money-lender", "He had got the fumigator fined", "He was caught stealing cargo",
            Right("He tried to sell his silence")),
        Question("Who paid the killer?",
            "Baltic Line Forwarding", "Kinsella Marchbank", Right("Pak Hok Holdings"), "Tse the money-lender"));

    protected override void Write()
    {
        Opening(
            Page("Arsenal Street, Monday 7 February 2005", """
                *Police Headquarters, Wan Chai, eleven in the morning. Red New Year banners hang in the lobby, and after the coldest weekend of the winter a drizzle sits on the windows without ever becoming rain.*
                *A slim man in a grey suit rises from a very tidy desk and offers his hand and his card in one movement.*
                Kwok: Chief Inspector Raymond Kwok, Organised Crime and Triad Bureau. Welcome to Hong Kong. I am afraid you will not have long to enjoy it.
                Kwok: This is Station Sergeant Mak Siu-fung. Twenty-six years in the force, and he has never once agreed with me.
                Mak: Twenty-seven.
                """),
            Page("The road to Kwai Chung", """
                *The car crawls through the tunnel to Kowloon. Kwok takes a call and hands you the phone: Captain Sorokina, your chief, at the Russian consulate, on the line to Hamburg since dawn.*
                Captain Sorokina: Hamburg impounded the Koralle on 23 December. Twelve Baltic Line boxes from her last voyage had sailed the day before, on the Marisa Bay. They are the last she ever carried.
                Kwok: And at 08:40 today the gate at Kwai Chung held one of them, because its seal was wrong. Customs opened it at half past nine. There was a man inside.
                Captain Sorokina: Find out who closed that door. And why.
                """));

        // The box, the body, the store beside it: what the terminal shows on the Monday.
        var exam = Search("The examination bay at Kwai Chung");
        exam.Examine("Box BLFU 204977", """
            A twenty-foot steel box, Baltic Line's, declared "machine parts, 9,600 kg", for Pak Hok Holdings, Lockhart Road, Wan Chai, telephone 2573 8160. The delivery order bears Pak Hok's seal, a white crane. The manifest gives the Hamburg seal as 2219046.
            On the door hangs a different seal, KCT 0451377, from the terminal's own stock, which the night supervisors carry to re-seal boxes. The gate clerk saw the mismatch at 08:40 and would not let it out.
            """);
        exam.Examine("The man inside", """
            Lam Yiu-wah, 36, night-shift tally clerk, in his orange vest, curled against the door behind crates of grey castings. Wrists bound with yellow cable ties, mouth taped, nose free, a bruise on his left cheek.
            *Dr Lo, the police surgeon, saw him at half past ten.*
            Dr Lo: Phosphine: fluid in the lungs, garlic on the breath. No wound to the head; the bruise is a fist. Dead forty-eight to seventy-two hours.
            """);
        exam.Examine("The placard and the flask", """
            On the outside of the door, a red placard of Sun Yick Pest Control: "Danger. Fumigated 5/2/05 with phosphine. Do not open before 8/2/05." The dates are in ballpoint capitals; the licence number FL-0312 is printed beneath.
            Inside, by his feet, a grey aluminium flask of phosphide tablets, its lid torn off, the tablets spent to grey dust. A flask that size gasses a full box in an hour or two.
            """);
        exam.Examine("The fumigation store in row 7F", """
            A padlocked hut at the end of 7F: Sun Yick's flasks, and blank placards printed with its fumigator Yau Kin-sang's licence, FL-0312. Yau has one key; the spare hangs on hook 14 of the key cabinet in the supervisors' room.
            Yau's stock book, Friday 18:00: fourteen flasks, twenty placards. Mak counts thirteen and nineteen. Yau stamps his dates, never writes them. A Marine launch's log puts him on a grain ship at the Western anchorage, 22:30 to 05:10.
            """);
        exam.Examine("Chief Inspector Kwok", """
            Kwok: Before you came, my team opened the other eleven boxes. Castings and lathe beds: that explains the weight. With New Year on Wednesday, I let them go as we drove in.
            Kwok: Customs will lift this one's floor after the holiday. Yours is the man who died on it.
            *Kwok goes to the car. Mak taps the weights on the manifest.*
            Mak: The castings were on the papers already. Four tonnes more went out on eleven lorries, unseen. That is for another week.
            """);
        var boxRoute = Token(100, "where the box went");
        exam.Scheme(Document(
            Drawing("Where box 204977 went", """
                Drawn by Station Sergeant Mak from the bill of lading and the terminal's yard printout.
                Twelve boxes, BLFU 204970 to 204981, declared machine parts, consignee Pak Hok Holdings.
                Between Wednesday night and Monday morning the yard moved 204977 once: at 02:15 on Saturday.
                """,
                [
                    Place("Gutuevsky Island"), Place("Hamburg"), Place("Berth 3"), Place("Block 4C"), Place("Block 7F"),
                    Place("Examination bay"), Person("Lam Yiu-wah"), Person("Yau Kin-sang"),
                ],
                Line("Gutuevsky Island", "Hamburg", "Koralle, 10 Dec"),
                Line("Hamburg", "Berth 3", "Marisa Bay, 2 Feb"),
                Line("Berth 3", "Block 4C", "Wed 22:10"),
                Line("Block 4C", "Block 7F", "Sat 02:15"),
                Line("Block 7F", "Examination bay", "Mon 08:40"),
                Line("Lam Yiu-wah", "Berth 3", "tallied it ashore"),
                Line("Yau Kin-sang", "Block 7F", "his placard on it"))).Recording(boxRoute));

        // The control tower: the yard's own records of the Saturday night.
        var tower = Search("The control tower at Kwai Chung", after: boxRoute);
        tower.Examine("The yard computer's log", """
            Four Baltic Line lots since August, gated out on 12 Aug, 20 Sep, 1 Nov and 13 Dec; each stacked in 4C and marked first out on handheld 12, issued to the night supervisor Szeto Man-kit.
            Saturday 5 Feb, 02:15: BLFU 204977 moved from 4C to 7F by straddle carrier 31, ordered on handheld 12. Set down 02:22.
            02:40, typed at the supervisors' desk under Szeto's login: "204977 at 4C, seal found cut on patrol, re-sealed KCT 0451377."
            """);
        tower.Examine("The supervisors' room", """
            Each supervisor signs for a book of fifty seals and writes each one used on its stub, at the box: box, time, reason. Szeto's book, KCT 0451351 to 0451400, since 1 February: stubs 351 to 376 filled in to the minute. Seal 377 is torn out; its stub is still in the book, blank.
            The key cabinet opens only to a supervisor's card and prints each opening. Saturday: 01:12 and 02:37, both on Szeto's card.
            """);
        tower.Examine("Statements of the night shift", """
            Leung Hoi-yan, the tower controller: Szeto was alone at his desk in the supervisors' room, extension 2317, from 00:40 to 01:10. At 01:15 he radioed "on patrol", and came back at 02:35.
            The driver of carrier 31, Ho Kam-tong, lifted 204977 at 4C at 02:15 and set it down at 7F at 02:22, where a man with a torch waved him in. A new seal, bare doors, no placard; he would have been warned of a gassed box.
            """);
        tower.Examine("Telephone and pager records", """
            Kwok has them by four o'clock. Lam's mobile, Friday 16:12: to 2573 8160, a business line in Wan Chai, four minutes. Szeto's mobile, 17:05: a call in from 2573 8160, one minute.
            Lam's pager, Saturday 00:55: "4C, 204977, 1.30. Bring your notes." The switchboard logs the call to the paging company at 00:54, from extension 2317. Lam's last entry on his tally handheld: 01:05, at berth 3.
            """);
        tower.Examine("Szeto's locker", """
            Opened on Kwok's warrant. A clean shirt, a thermos, and five red New Year packets printed with a white crane, each holding six thousand dollars in new notes.
            Under them, his savings passbook: his pay, and four cash deposits of 8,000 dollars, on 13 Aug, 21 Sep, 2 Nov and 14 Dec 2004.
            Mak: Every one the day after a Baltic lot went out of the gate.
            """);
        var payments = Token(200, "who pays whom");
        tower.Scheme(Document(
            Drawing("Who pays whom", """
                Drawn by Mak from the bill of lading, the passbook and the telephone records.
                Pak Hok pays the freight from Hamburg to Hong Kong to Kinsella Marchbank in London, who issue the through papers. Money goes to London and only paper comes back; the firm's senior partner has been on remand there since October.
                Who paid in Szeto's 8,000 a lot, the passbook does not say.
                """,
                [
                    Place("Baltic Line Forwarding"), Place("Pak Hok Holdings"), Place("Kinsella Marchbank"), Place("Wan Chai 2573 8160"),
                    Place("Block 4C"), Place("Supervisors' room"), Person("Szeto Man-kit"), Person("Lam Yiu-wah"),
                ],
                Line("Baltic Line Forwarding", "Pak Hok Holdings", "ships the boxes to it"),
                Line("Pak Hok Holdings", "Kinsella Marchbank", "pays it the Hong Kong freight"),
                Line("Kinsella Marchbank", "Baltic Line Forwarding", "issues its through papers"),
                Line("Szeto Man-kit", "Block 4C", "first out, every lot"),
                Line("Lam Yiu-wah", "Wan Chai 2573 8160", "rang it Fri 16:12"),
                Line("Wan Chai 2573 8160", "Szeto Man-kit", "rang him Fri 17:05"),
                Line("Szeto Man-kit", "Supervisors' room", "alone 00:40 to 01:10"),
                Line("Supervisors' room", "Lam Yiu-wah", "paged him Sat 00:55"))).Recording(payments));

        // The widow: the debt, the grudge, the telephone call and the notebook.
        var widow = Talk("Tsui Lai-kuen, Lam's widow", after: payments);
        widow.Ask("When did you last see your husband?", """
            *A flat of two rooms in Kwai Fong, the New Year oranges already on the altar. A boy of six watches from the bunk bed.*
            Lai-kuen: Ah Wah? Friday, half past seven. He ate, put on his vest and went to his shift at eight. He said he would be late on Saturday morning, he had business.
            Lai-kuen: Then he kissed the boy. He never kisses the boy.
            """);
        widow.Ask("Did he owe anyone money?", """
            Lai-kuen: Thirty thousand to Tse, the money-lender by the market, since October, for his mother's funeral. Tse's men came to the door once.
            *She takes a slip from the altar drawer: a receipt, stamped "settled in full", dated 28 January.*
            Lai-kuen: He paid it all with his double pay at the year's end. Tse even gave him a cigarette.
            """);
        widow.Ask("Had he quarrelled with anyone?", """
            Lai-kuen: Yau, the fumigator. In December Ah Wah reported him for putting a placard on a box he never gassed, to bill the shipper for nothing. Yau was fined five thousand.
            Lai-kuen: In the canteen he told Ah Wah he would gas him one day. Everybody heard it. Everybody laughed, except Ah Wah.
            """);
        widow.Ask("What was the business he spoke of?", """
            Lai-kuen: On Friday at four he shut himself in the kitchen to telephone. I heard "Wan Chai", and "twenty thousand", and "after New Year".
            Lai-kuen: He said a company would pay us well to forget about a box, and we would move to a flat with a lift. I told the constable nothing. I was ashamed.
            """);
        var widowLast = widow.Ask("Did he leave anything at home?", """
            *She brings down a biscuit tin from the top of the wardrobe and lifts out a small notebook with a plastic cover.*
            Lai-kuen: He put it in the tin on Friday night before he went. He said: if I am late, don't open it. I didn't. You open it.
            """,
            plays: Document(
                Page("Lam's notebook, the back pages", """
                    Marisa Bay, Wed 2 Feb, berth 3. BLFU 204970 to 204981, machine parts, declared 9,600 kg each, 11,900 with the box.
                    Crane load cell, every box: 16,050 to 16,300 kg. 204977 at 16,150. Four tonnes over, like every Baltic lot before.
                    All twelve to 4C again, first out again. Supervisor's order, every lot since August.
                    """),
                Page("Lam's notebook, the last page", """
                    Fri 03:20. Opened 204977 at 4C. Crates of grey castings, on a floor a hand too high. New plywood, new screws. Pushed the Hamburg seal back together.
                    Fri 16:12. Rang Wan Chai, 2573 8160. A girl put me through to a man who gave no name. Twenty thousand, after New Year. He will ring back.
                    """)));

        // The supervisor, faced with his own night.
        var szeto = Talk("Szeto Man-kit, night yard supervisor", after: widowLast);
        szeto.Ask("Where were you from one until half past two?", """
            *A neat man of forty-seven, grey cardigan under his vest, reading glasses on a cord. He folds his hands on the table.*
            Szeto: At my desk in the tower, all night. Ask anybody.
            Mak: Leung says you radioed "on patrol" at 01:15 and came back at 02:35.
            Szeto: Patrol, yes. Patrol is nothing. I walk the rows every night.
            """);
        szeto.Ask("Tell me about the seal on 204977.", """
            Szeto: On patrol, about two, I found its seal cut at 4C. The rules say re-seal at once, so I put one of mine on. There was a fumigation placard on the door, and a gassed box I do not open, so I sent it to stand by Yau's store in 7F.
            Mak: The stub of that seal is blank.
            Szeto: I logged it at my desk when I came back. The stub I meant to write at the end of the shift, and I forgot.
            """);
        szeto.Ask("Who paged Lam from your room at 00:55?", """
            Szeto: Anybody can walk into that room. Half the shift makes tea there.
            Mak: Leung had you in it alone from 00:40 to 01:10. And at 17:05 on Friday you took a call from the number Lam rang at 16:12.
            Szeto: People ring me. I am a supervisor.
            *Mak lays Lam's notebook on the table, open at its last page. Szeto does not look at it.*
            """);
        szeto.Ask("Who gave you five red packets with a white crane?", """
            Szeto: Lai see. Every shipper gives at New Year.
            Mak: Thirty thousand? And eight thousand in your book the day after every Baltic lot went out?
            *He looks at you for a long time, then at Kwok in the doorway.*
            Szeto: Ask your Chief Inspector what the crane is. Then ask me again. Until then I want a lawyer.
            *Kwok smiles politely, as if he has not heard. Nobody answers Szeto today, and the question stays with you.*
            """);
    }
}
